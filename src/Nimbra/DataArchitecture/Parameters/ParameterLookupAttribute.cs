namespace Nimbra;

/// <summary>Marks a member that a parameter pack fills with its parameter of that name, or of the member's name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method, Inherited = true)]
public sealed class ParameterLookupAttribute : Attribute
{
    public string? name;

    public ParameterLookupAttribute() { }

    public ParameterLookupAttribute(string name) => this.name = name;
}
