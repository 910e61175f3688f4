using Nimbra;

namespace Tumblix;

/// <summary>
/// A bot's death. Once revived it stands for a moment, visible but still counted as dead, before it runs.
/// </summary>
public sealed class BotDiedView : RacerDiedView<BotDied>
{
    private const float RecoverySeconds = 1.5f;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.OnBotRevived += Data_OnBotRevived;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.OnBotRevived -= Data_OnBotRevived;
    }

    protected override void AnnounceDeath() => Data.InvokeOnBotDied();

    private void Data_OnBotRevived()
    {
        Reappear();
        this.DelayAction(() => Data.SetDead(false), RecoverySeconds);
    }
}
