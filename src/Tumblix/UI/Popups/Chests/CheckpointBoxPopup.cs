/*
 * Builds the strip on the first load and spins it on every load. Spin hides the buttons and
 * scrolls in a loop until the delay runs out; StopScrolling then ends the loop, and CenterContent
 * draws the reward and glides to it. Only when that glide completes do the buttons appear, and
 * both of them lead to Claim, which pays out the entry at rewardIndex and hides the dialog.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>
/// A strip of rewards that runs for a while and stops on one, to be taken once or, for an advertisement, three times.
/// </summary>
public sealed class CheckpointBoxPopup : Popup
{
    private const int Copies = 3;
    private const int AdMultiplier = 3;

    [Designer]
    internal RectTransform contentPanel = null!;

    [Designer]
    internal float scrollSpeed = 1000;

    /// <summary>Seconds of free scrolling before the strip settles.</summary>
    [Designer]
    internal float duration = 6;

    [Designer]
    internal CheckpointBoxItem _prefab = null!;

    [Designer]
    internal RewardSO[] _rewards = [];

    [Designer]
    internal Button _adsSpinBtn = null!;

    [Designer]
    internal Button _freeSpinBtn = null!;

    [Designer]
    internal SceneObject _effect = null!;

    private readonly List<CheckpointBoxItem> _items = [];
    private Vector2 _anchoredPosition;
    private float contentWidth;
    private int rewardIndex;

    /// <summary>
    /// Time to cover half the strip at scrollSpeed: a width of 3000 at 1000 per second gives 1.5
    /// seconds.
    /// </summary>
    private float HalfStripSeconds => contentWidth / 2 / scrollSpeed;

    public void FreeClaim()
    {
        AudioManager.PlayClick();
        Claim(times: 1);
    }

    public void AdsSpin()
    {
        AudioManager.PlayClick();
        // The triple claim is only handed over as a callback here, so nothing is granted by the
        // click itself.
        RewardedAd.Offer("CheckpointBoxPopup_ClaimX3", () => Claim(AdMultiplier), GameManager.Mode);
    }

    protected override void LoadData()
    {
        // The entries outlive a hide, so a reopened dialog reuses them instead of adding more.
        if (_items.Count == 0)
            Initialize();
        Spin();
    }

    private void Initialize()
    {
        contentWidth = contentPanel.Size.X;
        // Remembered before any scrolling, since each later spin starts again from this position.
        _anchoredPosition = contentPanel.AnchoredPosition;
        for (var i = 0; i < Copies * _rewards.Length; i++)
        {
            var item = _prefab.Instantiate(contentPanel);
            item.SceneObject.Name = $"{i + 1}";
            // The rewards repeat in order: with 4 of them there are 12 entries, and entry 5 shows
            // reward 5 % 4 = 1.
            item.Setup(_rewards[i % _rewards.Length]);
            _items.Add(item);
        }
    }

    private void Spin()
    {
        ShowResult(false);
        contentPanel.AnchoredPosition = _anchoredPosition;
        StartInfiniteScroll();
        this.DelayAction(StopScrolling, duration, ignoreTimeScale: false);
    }

    private void StartInfiniteScroll() =>
        contentPanel.TweenAnchoredPositionX(-contentWidth / 2, HalfStripSeconds).SetEase(Ease.Linear).SetLoops(-1);

    private void StopScrolling()
    {
        // The scroll loops without end, so it has to be killed before the settling tween can take
        // over the same panel.
        Tween.KillByTarget(contentPanel);
        CenterContent();
    }

    private void CenterContent()
    {
        // Kept in a field because Claim needs it later. When it is 0 and there are 4 rewards, the
        // strip stops on entry 4, which shows the same reward as the entry 0 that Claim uses.
        rewardIndex = Rng.Range(0, _rewards.Length);
        // The very first entry has nothing to its left, so the strip stops on its second copy.
        var entry = (RectTransform)_items[rewardIndex == 0 ? _rewards.Length : rewardIndex].Transform;
        contentPanel
            .TweenAnchoredPositionX(-MathF.Abs(entry.AnchoredPosition.X), HalfStripSeconds * 2)
            .OnComplete(() => ShowResult(true));
    }

    private void ShowResult(bool shown)
    {
        _effect.Active = shown;
        _adsSpinBtn.SetShown(shown);
        _freeSpinBtn.SetShown(shown);
    }

    private void Claim(int times)
    {
        for (var i = 0; i < times; i++)
            _items[rewardIndex].ClaimReward();
        HidePopup();
    }
}
