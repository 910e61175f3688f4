/*
 * Builds three yellow hint cards on a tutorial layer and hands them to the view that drives them.
 * AddTo takes each card from Hint, which returns it inactive, then pins it to a corner and puts
 * its key or mouse picture on it. The cards' scene objects go to a TutorialMoveControlView, bound
 * as the sub view for MoveControl, together with the object of hiddenMeanwhile.
 */
using Engine.UI;
using static Tumblix.Content.Brushwork;

namespace Tumblix.Content;

/// <summary>The three hints of the first round, each beside the control that it explains.</summary>
internal static class TutorialHints
{
    private static readonly Sprite Tail = Sprite.Paint(
        "Tail",
        40,
        40,
        canvas =>
        {
            // The fill starts at 6, above the ink's upper edge at 8, so no ink line is left across
            // the top, where the tail meets the card.
            canvas.Inked(Shape("M6,12 H34 L20,33 Z"), 4);
            canvas.Flat(Shape("M2,6 H38 L20,33 Z"), UiColors.Yellow.Darker(0.24f));
        }
    );

    public static TutorialControllerView AddTo(RectTransform screen, Component hiddenMeanwhile)
    {
        var root = screen.Group("Tutorial");

        var move = Hint(root, "Move hint", "Run").At(Alignment.BottomLeft, Hud.Margin + 12, 208).Pulsing(0.04f);
        // Of the tail's 40 units, 28 hang below the card and 12 overlap it.
        move.Picture(Tail, 40).At(Alignment.Bottom, 0, -28);
        move.MoveKeys(29).At(0, 17);

        var jump = Hint(root, "Jump hint", "Jump").At(Alignment.BottomRight, -Hud.Margin - 6, 208).Pulsing(0.04f);
        jump.Picture(Tail, 40).At(Alignment.Bottom, 0, -28);
        jump.KeyBadge("Space", 38).At(0, 17);

        // In the corner, since a player can run the whole course without ever turning the camera.
        var look = Hint(root, "Camera hint", "Drag to look", 170).At(Alignment.TopRight, -Hud.Margin, -Hud.Margin);
        look.Picture(Icons.Mouse, 46)
            .With(
                new HandMove
                {
                    width = 40,
                    height = 12,
                    duration = 2.6f,
                    offset = new(0, 17),
                }
            );

        var tutorial = root.With(new TutorialControllerView());
        tutorial.BindSubView(
            nameof(TutorialController.MoveControl),
            root.With(
                new TutorialMoveControlView
                {
                    _moveJoystick = move.SceneObject,
                    _pressJump = jump.SceneObject,
                    _moveCamera = look.SceneObject,
                    _hideGO = [hiddenMeanwhile.SceneObject],
                }
            )
        );
        return tutorial;
    }

    /// <summary>
    /// Sized here because At, which the callers apply next, works out the corner offset from the
    /// size.
    /// </summary>
    private static Image Hint(Component parent, string name, string text, float width = 140)
    {
        var hint = parent.Surface(UiSprites.Slab(UiColors.Yellow)).Centred(width, 112).Named(name).Hidden();
        hint.Heading(text, 21, width - 20).At(Alignment.Bottom, 0, 13);
        return hint;
    }
}
