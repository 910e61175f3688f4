/*
 * Draws a tab as active or inactive. A click does not change the look by itself: it runs the
 * callback, which has to lead back to PopulateState, as TabbedPopup does.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>One tab of a tabbed dialog.</summary>
public sealed class TabButton : Behaviour
{
    [Designer]
    internal Image _icon = null!;

    /// <summary>
    /// Left at this default, the icon is fully transparent while its tab is active.
    /// </summary>
    [Designer]
    internal Color _activeColor = new(0, 0, 0, 0);

    [Designer]
    internal Color _inactiveColor = Color.White;

    [Designer]
    internal Image _activeObject = null!;

    [Designer]
    internal Image _inactiveObject = null!;

    [Designer]
    internal Button _selectButton = null!;

    public void Initialize(bool state, Action callback)
    {
        PopulateState(state);
        _selectButton.SetOnClick(callback);
    }

    public void PopulateState(bool state)
    {
        _icon.Color = state ? _activeColor : _inactiveColor;
        _inactiveObject.SetShown(!state);
        _activeObject.SetShown(state);
    }
}
