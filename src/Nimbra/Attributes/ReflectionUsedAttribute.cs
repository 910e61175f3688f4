namespace Nimbra;

/// <summary>Marks a member that looks unused but is reached by name.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class ReflectionUsedAttribute : Attribute;
