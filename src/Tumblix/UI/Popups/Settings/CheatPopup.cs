using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>A developer's panel, which nothing in the game opens.</summary>
public sealed class CheatPopup : Popup
{
    [Designer]
    internal TextInput _checkPoint = null!;

    private bool _show;

    /// <summary>Makes the screens invisible, though still clickable, and the next time visible again.</summary>
    public void ToggleUI()
    {
        foreach (var canvas in Scenes.FindAll<Canvas>())
        {
            if (!canvas.TryGetComponent<CanvasGroup>(out var group))
                continue;
            group.Alpha = _show ? 1 : 0;
            group.Interactable = group.BlocksRaycasts = true;
        }
        _show = !_show;
    }

    public void GoToCheckPoint()
    {
        if (int.TryParse(_checkPoint.Text, out var checkpoint))
            Scenes.Find<MapCheckpointView>()?.GoToCheckpoint(checkpoint);
    }

    public void UnlockAllSkin() => Universe.Current.SkinManager.UnlockAllCharacters();

    protected override void LoadData() { }
}
