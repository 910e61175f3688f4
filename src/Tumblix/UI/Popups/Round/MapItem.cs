/*
 * Fills an entry with a stage's icon and name and hands the click to the action it is given, so
 * the caller decides what picking the stage does.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>One stage in the stage picker.</summary>
public sealed class MapItem : Behaviour
{
    [Designer]
    internal Image _icon = null!;

    [Designer]
    internal Label _nameTxt = null!;

    [Designer]
    internal Button _mapBtn = null!;

    public void Initialize(GameMode_VisualSO stage, Action onClick)
    {
        SceneObject.Name = stage.Name;
        _icon.Sprite = stage.Icon;
        _nameTxt.Text = stage.Name;
        _mapBtn.SetOnClick(onClick);
    }
}
