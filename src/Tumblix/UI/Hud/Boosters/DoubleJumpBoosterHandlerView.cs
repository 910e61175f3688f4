/*
 * Ties the timed button to the double-jump booster: a use starts the jetpack, and the countdown's
 * end stops it.
 */
namespace Tumblix;

/// <summary>The double-jump button.</summary>
public sealed class DoubleJumpBoosterHandlerView() : TimedBoosterView<DoubleJumpBoosterCSO>("Booster_JetPackBtn")
{
    public bool CanJetpack => InStock;

    protected override void StartEffect() => Data.InvokeJetPack();

    protected override void EndEffect() => Data.InvokeDeactiveJetPack();
}
