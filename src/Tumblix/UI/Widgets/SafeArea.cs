using Engine.UI;

namespace Tumblix;

/// <summary>Fits its rectangle to the part of the screen that no cut-out covers.</summary>
public sealed class SafeArea : Behaviour
{
    /// <summary>Does nothing: the screens leave room for the banner themselves.</summary>
    public void UpdateBannerView() { }

    protected override void OnCreate()
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        var rectTransform = (RectTransform)Transform;
        rectTransform.AnchorMin = Screen.SafeArea.Min / screen;
        rectTransform.AnchorMax = Screen.SafeArea.Max / screen;
    }
}
