/*
 * Holds the parts that login days and play-time steps share. Initialize sets the index, icon,
 * title and click action once; the subclass then decides the state and calls Show, which switches
 * colour, overlays and effect together.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>One reward of a daily page, in one of three looks.</summary>
public abstract class RewardEntry : Behaviour
{
    /// <summary>One colour for each <see cref="Look"/>.</summary>
    [Designer]
    internal Color[] _backgroundColor = [];

    [Designer]
    internal Button _claimBtn = null!;

    [Designer]
    internal Image _icon = null!;

    [Designer]
    internal Image _background = null!;

    [Designer]
    internal Label _titleTxt = null!;

    [Designer]
    internal SceneObject _lockedShadowGO = null!;

    [Designer]
    internal SceneObject _lockedIconGO = null!;

    [Designer]
    internal SceneObject _claimedGO = null!;

    [Designer]
    internal SceneObject _effectGO = null!;

    /// <summary>
    /// The order matters: each value is the index of its colour in _backgroundColor, which
    /// therefore needs three entries.
    /// </summary>
    protected enum Look
    {
        Collected,
        Locked,
        Claimable,
    }

    protected int Index { get; private set; }

    protected void Initialize(int index, Sprite icon, string title, Action onClaimed)
    {
        Index = index;
        _icon.Sprite = icon;
        _titleTxt.Text = title;
        _claimBtn.SetOnClick(onClaimed);
    }

    protected void Show(Look look)
    {
        _background.Color = _backgroundColor[(int)look];
        _effectGO.Active = look == Look.Claimable;
        _lockedShadowGO.Active = _lockedIconGO.Active = look == Look.Locked;
        _claimedGO.Active = look == Look.Collected;
        // A claimable look leaves the button as it was, since a subclass may show that look on an
        // entry that is not yet its turn.
        if (look != Look.Claimable)
            _claimBtn.Interactable = false;
        // The other looks keep the present title, so a subclass that wants different text sets it
        // after Show.
        if (look == Look.Collected)
            _titleTxt.Text = "Collected";
    }
}
