using Engine.UI;

namespace Tumblix.Content;

/// <summary>The three hints of the first round, each beside the control that it explains.</summary>
internal static class TutorialHints
{
    public static TutorialControllerView AddTo(RectTransform screen, Component hiddenMeanwhile)
    {
        var root = screen.Group("Tutorial");

        var move = Hint(root, "Move hint", "Run").At(Alignment.BottomLeft, Hud.Margin, 200).Pulsing(0.04f);
        move.MoveKeys(36).At(0, 22);

        var jump = Hint(root, "Jump hint", "Jump").At(Alignment.BottomRight, -Hud.Margin, 195).Pulsing(0.04f);
        jump.KeyBadge("Space", 50).At(0, 22);

        var look = Hint(root, "Camera hint", "Drag to look").At(Alignment.Right, -230, 130);
        look.Picture(Icons.Mouse, 58)
            .With(
                new HandMove
                {
                    width = 46,
                    height = 20,
                    duration = 2.6f,
                    offset = new(0, 22),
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

    private static Image Hint(Component parent, string name, string text)
    {
        var hint = parent.Surface(Surfaces.Slab(Hues.Yellow)).Named(name).At(0, 0).Sized(196, 150).Hidden();
        hint.Heading(text, 26, 170).At(Alignment.Bottom, 0, 18);
        return hint;
    }
}
