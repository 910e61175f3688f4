namespace Nimbra.Pathing;

/// <summary>Marks a field that holds a node, for tools that offer a picker; it changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OWNodePickerAttribute : Attribute;
