namespace Nimbra;

/// <summary>
/// Base of the hints that tell an editing tool how to present a field. At run time they are plain data.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public abstract class InspectorAttribute : Attribute;
