namespace Pellar.Local;

/// <summary>The countdown of a full-screen card.</summary>
internal sealed class FullScreenCard(AdUnit unit)
{
    private const float SecondsUntilClosable = 2;
    private const float SecondsUntilReward = 5;

    public AdUnit Unit => unit;

    public float SecondsLeft { get; private set; } =
        unit.Format == AdFormat.Rewarded ? SecondsUntilReward : SecondsUntilClosable;

    /// <summary>A rewarded card can always be closed, at the price of its reward.</summary>
    public bool CanClose => unit.Format == AdFormat.Rewarded || SecondsLeft == 0;

    /// <summary>True on the one call that ends the countdown.</summary>
    public bool CountDown(float seconds)
    {
        if (SecondsLeft == 0)
            return false;

        SecondsLeft = MathF.Max(0, SecondsLeft - seconds);
        return SecondsLeft == 0;
    }
}
