/*
 * Ties the timed button to the shifter booster, whose effect starts on use and ends with the
 * countdown.
 */
namespace Tumblix;

/// <summary>The shifter button.</summary>
public sealed class ShifterBoosterHandlerView() : TimedBoosterView<ShifterBoosterCSO>("Booster_ShifterBtn")
{
    public bool CanShift => InStock;

    protected override void StartEffect() => Data.InvokeShifter();

    protected override void EndEffect() => Data.InvokeDeactiveShifter();
}
