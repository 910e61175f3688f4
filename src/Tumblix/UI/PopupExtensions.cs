using Nimbra;

namespace Tumblix;

/// <summary>Ways for the opener of a dialog to learn its outcome.</summary>
public static class PopupExtensions
{
    /// <summary>Runs the action once, when the dialog has next finished hiding.</summary>
    public static void OnNextHide(this Popup popup, Action action)
    {
        popup.OnHideCompleteAction += RunOnce;

        void RunOnce()
        {
            popup.OnHideCompleteAction -= RunOnce;
            action();
        }
    }
}
