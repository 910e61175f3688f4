/*
 * Sets up the canvas and the small builders that the UI tests share. The constructor fixes the
 * screen size and creates the canvas whose transform is Root; images, buttons and covers are then
 * added beneath it, and button clicks are collected in Clicks by name.
 */
using Engine.UI;

namespace Engine.Tests;

/// <summary>A test on a canvas of 1280 by 720 units, one to a pixel.</summary>
public abstract class CanvasTest : UiTest
{
    protected CanvasTest()
    {
        World.ScreenSize = new(1280, 720);
        Root = (RectTransform)Canvas.Create("Canvas").Transform;
    }

    protected RectTransform Root { get; }

    /// <summary>The names of the buttons clicked, in order.</summary>
    protected List<string> Clicks { get; } = [];

    protected static Image AddImage(
        Transform parent,
        float x,
        float y,
        float width,
        float height,
        string name = "Image"
    ) => parent.AddRect(name).Pin(Alignment.BottomLeft, new(width, height), new(x, y)).SceneObject.Add<Image>();

    protected static Rect OnScreen(Component element)
    {
        // Corners 0 and 2 are diagonal opposites, the lowest and the highest. Rounding to whole
        // pixels lets tests compare rectangles exactly.
        var corners = new Vector3[4];
        ((RectTransform)element.Transform).GetWorldCorners(corners);
        return Rect.FromMinMax(Vector2.Round(corners[0].AsVector2()), Vector2.Round(corners[2].AsVector2()));
    }

    protected Button AddButton(Transform parent, string name, float x = 0, float y = 0, params Key[] keys)
    {
        var button = AddImage(parent, x, y, 100, 100, name).SceneObject.Add<Button>();
        button.Clicked.AddListener(() => Clicks.Add(name));
        // Without keys the component gets an empty array, so the button answers to the pointer
        // alone.
        button.SceneObject.Add(new ButtonKeys { Keys = keys });
        return button;
    }

    /// <summary>
    /// Being added last, the cover lies above the siblings that exist at that moment; anything
    /// added to Root afterwards lies above the cover.
    /// </summary>
    protected RectTransform AddCover() => Root.AddRect("Cover").Stretch().SceneObject.Add<Image>().RectTransform;
}
