using Nimbra;

namespace Tumblix;

/// <summary>The player's death: its sound, the offer to skip a section that keeps killing, and the ad break.</summary>
public sealed class PlayerDiedView : RacerDiedView<PlayerDied>
{
    private const int RepeatsBeforeSkipOffer = 2;

    private int count;
    private int prevCheckpoint;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.OnPlayerRevived += Reappear;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.OnPlayerRevived -= Reappear;
    }

    protected override void AnnounceDeath() => Data.InvokeOnPlayerDied();

    protected override void OnTrapped()
    {
        // The stage lives on until the next one has loaded; a winner who runs off its end has not died.
        var mode = GameManager.Mode;
        if (mode.EndStage.RoundEnded)
            return;

        AudioManager.Current.PlaySFX("Sfx_Character_Die");
        InvokeDead();
        if (mode.GameMode == GameMode.Checkpoint && !mode.IsAtLastCheckPoint)
            ShowWannaSkipPopup(mode.CurrentCheckPoint);
        AdBreak.Request("PlayerDead", mode.DisplayName);
    }

    private void ShowWannaSkipPopup(int checkpoint)
    {
        count = checkpoint == prevCheckpoint ? count + 1 : 0;
        prevCheckpoint = checkpoint;
        if (count == RepeatsBeforeSkipOffer)
            PopupManager.Current.ShowImmediately<WannaSkipPopup>();
    }
}
