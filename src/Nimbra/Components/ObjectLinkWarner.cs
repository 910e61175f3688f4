namespace Nimbra;

/// <summary>Tells a designer which objects depend on this one. It does nothing in a running game.</summary>
public sealed class ObjectLinkWarner : Behaviour
{
    [Designer]
    public List<EngineObject?> links = [];
}
