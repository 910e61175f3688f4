/*
 * Presents the end of a lava round from the EndgameConfig handed over as Data. LoadData first
 * calls UnlockSkin, which draws the progress towards the next character, and then picks the
 * buttons: a win offers to continue, a loss offers a way home and perhaps a revive. Leaving passes
 * the scene load to an AdBreak as its follow-up and hides the dialog, while a revive hides it from
 * the callback given to the rewarded offer.
 */
using Engine.UI;
using Nimbra;
using Pellar;

namespace Tumblix;

/// <summary>The result of a lava round, with the way to the next character and the offer of a revive.</summary>
public sealed class LavaEndgamePopup : Popup
{
    private const string Title = "LavaEndGamePopup";

    [Designer]
    internal Button _reviveButton = null!;

    [Designer]
    internal Button _noThanksButton = null!;

    [Designer]
    internal Button _continueButton = null!;

    [Designer]
    internal Label _titleText = null!;

    [Designer]
    internal Label _continuteText = null!;

    [Designer]
    internal Image _fillChar = null!;

    [Designer]
    internal Image _shadowChar = null!;

    [Designer]
    internal Label _progressText = null!;

    private EndgameConfig _endgameConfig = null!;

    /// <summary>Whether the player earned a revive in this showing.</summary>
    public bool OnSelectRevied { get; private set; }

    public void ClickRevive() => RewardedAd.Offer("LavaEndGamePopup_ReviveBtn", Revive, Title);

    public void ClickNoThanks()
    {
        AdBreak.Request("LavaEndGamePopup_NoThankBtn", Title, GameSceneManager.LoadHome);
        HidePopup();
    }

    public void ClickContinue()
    {
        GameManager.Mode.ClearCurrentStage();
        AdBreak.Announce("PlayerDead", GameManager.Current.ModeName, GameSceneManager.LoadGameplay);
        HidePopup();
    }

    protected override void LoadData()
    {
        _endgameConfig = (EndgameConfig)Data!;
        UnlockSkin();
        PellarLog.Log($"LavaEndgamePopup: {_endgameConfig.IsWin}", []);

        // A revive takes both a loss and the config's consent; after a win the button stays hidden
        // even if CanRevived is set.
        _reviveButton.SetShown(_endgameConfig.CanRevived && !_endgameConfig.IsWin);
        _continueButton.SetShown(_endgameConfig.IsWin);
        _noThanksButton.SetShown(!_endgameConfig.IsWin);
        _noThanksButton.Transform.GrowIn(1).SetEase(Ease.OutBounce);
        _titleText.Text = _endgameConfig.IsWin ? "finish!" : "lose!";
        // Cleared at each load, or a revive earned in an earlier showing would still count in this
        // one.
        OnSelectRevied = false;
    }

    private void UnlockSkin()
    {
        var endStage = (EndStage_LavaCSO)GameManager.Mode.EndStage;
        if (endStage.GetCharacter() is not { } character)
        {
            _continuteText.Text = "Continue";
            _progressText.SetShown(false);
            _shadowChar.FillAmount = 1;
            return;
        }

        var progress = endStage.Progress(_endgameConfig.IsWin);
        _shadowChar.SetShown(true);
        _fillChar.Sprite = _shadowChar.Sprite = character.Icon;
        // The label reads the fill at each update of the tween, so the number climbs together with
        // the picture.
        _shadowChar
            .TweenFill(progress, 0.5f)
            .OnUpdate(() => _progressText.Text = PercentText.Of(_shadowChar.FillAmount));
        if (progress == 1)
            _continuteText.Text = "Claim";
        endStage.FinishGame(_endgameConfig);
    }

    private void Revive()
    {
        // Set before hiding, so that whatever reacts to the dialog's closing can already read it.
        OnSelectRevied = true;
        HidePopup();
    }
}
