using Engine.UI;

namespace Tumblix;

/// <summary>The card of one mini-game.</summary>
public sealed class GameItem : Behaviour
{
    [Designer]
    internal Image _icon = null!;

    [Designer]
    internal Label _nameTxt = null!;

    [Designer]
    internal Image _progressBar = null!;

    [Designer]
    internal Label _progressTxt = null!;

    [Designer]
    internal Label _onlineTxt = null!;

    [Designer]
    internal Button _gameBtn = null!;

    [Designer]
    internal Image _hightlight = null!;

    /// <summary>The frame for each slot of the list; slots beyond it take the second.</summary>
    [Designer]
    internal Sprite[] _arrSpriteHightlight = [];

    public void Initialize(int idSlot, GameModeCSO mode, Action onClick)
    {
        SceneObject.Name = mode.DisplayName;
        _icon.Sprite = mode.Icon;
        _nameTxt.Text = mode.DisplayName;

        var progress = mode.Progress();
        _progressBar.FillAmount = progress;
        _progressTxt.Text = $"Progress: {(Math.Round(progress, 4) * 100).ToText()}%";

        // Made up: the game has no other players.
        _onlineTxt.Text = $"{Rng.Range(3000, 9000)} Online";
        _gameBtn.SetOnClick(onClick);
        _hightlight.Sprite = _arrSpriteHightlight[idSlot < _arrSpriteHightlight.Length ? idSlot : 1];
        _hightlight.SetNativeSize();
    }
}
