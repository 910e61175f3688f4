namespace Nimbra;

/// <summary>Marks the root of the static pools, and holds their list so that it ends with the world.</summary>
public sealed class PoolDebugger : Behaviour
{
    internal List<Pool> Pools { get; } = [];
}
