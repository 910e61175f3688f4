namespace Nimbra;

/// <summary>Picks a component, optionally of a required type.</summary>
public sealed class SelectComponentAttribute : InspectorAttribute
{
    public Type? typeRequire;
    public bool showInfoRow = true;
    public bool skipIfNull;

    public bool MeetTypeRequire(EngineObject? o) =>
        typeRequire is null || (o == null ? skipIfNull : typeRequire.IsInstanceOfType(o));
}
