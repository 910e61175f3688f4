/*
 * Gives access to the three booster assets; stock and events live in each booster, so code that
 * adds, uses or listens must work on the booster itself and not on this holder.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Holds the three boosters, which are saved as its children.</summary>
public sealed class BoosterManangerCSO : ComposedSO
{
    [Designer]
    internal ShifterBoosterCSO _shifterBoosterCSO = null!;

    [Designer]
    internal DoubleJumpBoosterCSO doubleJumpBoosterCso = null!;

    [Designer]
    internal SkipCheckpointBoosterCSO skipCheckpointBoosterBoosterCso = null!;

    public ShifterBoosterCSO ShifterBooster => _shifterBoosterCSO;
    public DoubleJumpBoosterCSO DoubleJumpBooster => doubleJumpBoosterCso;
    public SkipCheckpointBoosterCSO SkipCheckpointBoosterBooster => skipCheckpointBoosterBoosterCso;
}
