using Nimbra;

namespace Tumblix;

/// <summary>The root view of the in-game screen.</summary>
public sealed class UIControllerView : View<UIController>
{
    public void OpenPause() => PopupManager.Current.ShowImmediately<PausePopup>();
}
