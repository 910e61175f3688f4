/*
 * Binds the pieces to the wheel once, then handles each spin in two halves. Spin draws the index,
 * locks the wheel through _isSpinning and starts the turn; OnSpinEnd unlocks it, grants the piece
 * and refreshes the buttons. The free button calls Spin directly, the other through an
 * advertisement. Items, angles and pieces are matched by index, so their orders must agree.
 */
using Nimbra;

namespace Tumblix;

/// <summary>
/// The lucky wheel. The piece is drawn first; the wheel then turns until it stands under the pointer.
/// </summary>
public sealed class LuckySpinPopup : Popup
{
    private const float PointerAtRest = -70;
    private const float PointerPushedAside = -100;

    [Designer]
    internal LuckySpinManagerCSO _manager = null!;

    [Designer]
    internal float _spinDuration;

    [Designer]
    internal Transform _wheelCirle = null!;

    [Designer]
    internal Transform _wheelHandle = null!;

    [Designer]
    internal Color _bgColor;

    [Designer]
    internal LuckySpinButton _freeSpin = null!;

    [Designer]
    internal LuckySpinButton _adsSpin = null!;

    [Designer]
    internal SceneObject _effectSpin = null!;

    [Designer]
    internal Signal _starBoomEffect = new();

    [Designer]
    private LuckySpinItem[] _items = [];

    /// <summary>
    /// Each item's own rotation on the wheel in whole degrees, taken from the template before any
    /// spin.
    /// </summary>
    [Designer]
    private float[] _itemAngles = [];

    [Designer]
    private StarDustEffect[] _starDustEffects = [];

    private bool _initialized;
    private bool _isSpinning;
    private int _selectedIndex;

    private IReadOnlyList<SpinPieceSO> _configSO => _manager.SpinPieceSO;

    public void HideLuckyWheel()
    {
        // Closing is refused during a turn, since the reward is granted only when the turn
        // completes.
        if (!_isSpinning)
            HidePopup();
    }

    public void InvokeFreeSpin() => Spin();

    public void InvokeAdsSpin()
    {
        // A spin that is asked for now would be ignored, and its advertisement watched for nothing.
        if (!_isSpinning)
            RewardedAd.Offer("LuckySpinPopup_SpinByAdsBtn", Spin);
    }

    /// <summary>
    /// Draws a piece by weight. The weights are not normalised: the last piece takes what they leave.
    /// </summary>
    public int GetRandomPieceIndex()
    {
        // With ratios 0.2, 0.3 and 0.1, a draw of 0.4 passes the sum 0.2 and stops at 0.5, giving
        // index 1. A draw of 0.8 is above the full 0.6 and falls through to the last index, 2.
        var draw = Rng.Value;
        var sum = 0f;
        foreach (var (index, piece) in _configSO.Index())
        {
            sum += piece.Ratio;
            // An equal sum is passed over too, so a first piece with ratio 0 cannot win on a draw
            // of exactly 0.
            if (sum <= draw)
                continue;
            Log.Info($"Gacha {index}");
            return index;
        }
        return _configSO.Count - 1;
    }

    protected override void LoadData()
    {
        if (_initialized)
            return;
        foreach (var (item, piece) in _items.Zip(_configSO))
            item.Initialize(piece);
        _initialized = true;
        UpdateButton();
    }

    protected override void OnTemplateBuilt()
    {
        _items = [.. GetComponentsInChildren<LuckySpinItem>(includeInactive: true)];
        _starDustEffects = [.. GetComponentsInChildren<StarDustEffect>(includeInactive: true)];
        _itemAngles = [.. _items.Select(item => MathF.Floor(item.Transform.LocalEulerAngles.Z))];
    }

    private void Spin()
    {
        AudioManager.PlayClick();
        // Checked again here because the free button comes straight to this method, and a second
        // turn would overwrite _selectedIndex before the first is paid out.
        if (_isSpinning)
            return;

        _wheelHandle.TweenLocalRotate(new Vector3(0, 0, PointerPushedAside), 0.5f);
        // Delay and duration add up to the turn: for 5 seconds, the sound gets a delay of 1 and a
        // duration of 4.
        AudioManager.Current.PlaySFX("spin", delay: 1, duration: _spinDuration - 1);
        _selectedIndex = GetRandomPieceIndex();
        _isSpinning = true;
        UpdateButton();
        // Follows the button refresh, so a change between the free and the advertisement button
        // shows only after the turn.
        _manager.UpdateSpinQuantity();

        // Later pieces get more full turns, up to a limit: index 0 gives 4, index 3 gives 7, and
        // index 5 or above gives 9.
        var turns = Math.Clamp(_selectedIndex + 4, 4, 9);
        // Turning back by the item's own angle brings it to the top. Index 2 at 90 degrees makes 6
        // turns and ends at -2160 - 90 = -2250.
        var target = new Vector3(0, 0, -360 * turns - _itemAngles[_selectedIndex]);
        _wheelCirle
            .TweenLocalRotate(target, _spinDuration, TurnMode.WholeAngle)
            .SetEase(Ease.InOutQuart)
            .OnComplete(OnSpinEnd);
    }

    private void OnSpinEnd()
    {
        _wheelHandle.TweenLocalRotate(new Vector3(0, 0, PointerAtRest), 0.25f);
        // Cleared before UpdateButton, which reads it to choose the standing or turning face.
        _isSpinning = false;

        var piece = _configSO[_selectedIndex];
        RewardNoticePopup.Show(piece.ClaimReward(), _bgColor);
        UpdateButton();
        PlayStarDustEffect();
    }

    private void UpdateButton()
    {
        _effectSpin.Active = _isSpinning;
        // CanSpin and its opposite drive the two buttons, so just one of them is offered at a
        // time.
        _freeSpin.UpdateButton(_manager.CanSpin);
        _adsSpin.UpdateButton(!_manager.CanSpin);
        _freeSpin.UpdateState(_isSpinning);
        _adsSpin.UpdateState(_isSpinning);
    }

    private void PlayStarDustEffect()
    {
        _starBoomEffect.Invoke();
        foreach (var star in _starDustEffects)
            star.MoveUIUpward();
    }
}
