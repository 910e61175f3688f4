/*
 * Builds the in-game screen below a round's view: two joysticks, the jump and pause buttons, a
 * message line, boosters, progress bars and tutorial hints. AddTo creates the canvas and the
 * UIControllerView, then passes that view to the helpers, which bind their own views to it. The
 * joysticks and the tutorial go to the round directly. The kind of round decides whether the parts
 * about checkpoints exist at all.
 */
using Engine.UI;

namespace Tumblix.Content;

/// <summary>The in-game screen of a stage template.</summary>
internal static class Hud
{
    /// <summary>The distance that everything keeps from the window's edge.</summary>
    public const float Margin = 22;

    private const float StickSize = 136;

    public static void AddTo(GamePlayControllerView round, RoundKind kind)
    {
        var canvas = Canvas.Create("HUD", round.Transform, ScreenOrder.Main);
        canvas.With(new CanvasGroup());
        var screen = canvas.Group("Safe area").With(new SafeArea()).Box;
        var view = round.BindSubView(nameof(GamePlayController.UIController), screen.With(new UIControllerView()));

        // The camera stick's area spans the screen, so it is added first; the move stick and the
        // buttons that follow lie over it and get their presses.
        round.cameraControlJoyStick = AddCameraStick(screen);
        round.moveControlJoystick = AddMoveStick(screen);
        AddJumpButton(screen, view);
        AddPauseButton(screen, view);
        AddMessageLine(screen, view);

        // Holds the boosters and the checkpoint box, so that the tutorial can hide them together
        // through one object.
        var extras = screen.Group("Extras");
        // Glass bridge and lava rounds get neither the skip button nor the progress bars; the
        // other kinds get both.
        var hasCheckpoints = kind is not (RoundKind.GlassBridge or RoundKind.Lava);
        BoosterButtons.AddTo(extras, view, withSkip: hasCheckpoints);
        if (hasCheckpoints)
            ProgressBars.AddTo(screen, extras, view);
        round.BindSubView(
            nameof(GamePlayController.TutorialController),
            TutorialHints.AddTo(screen, hiddenMeanwhile: extras)
        );
    }

    private static FloatingJoystick AddCameraStick(RectTransform screen)
    {
        var area = screen.Group("Camera stick");
        var background = area.Group("Background", StickSize, StickSize);
        // Neither part has a picture, so this stick works without being seen.
        return Stick(area, background, background.Group("Handle", 0, 0));
    }

    private static FloatingJoystick AddMoveStick(RectTransform screen)
    {
        var area = screen.Group("Move stick");
        // Limits the stick to the left 30% and the lower 45% of the screen, leaving the rest to
        // the camera.
        area.AnchorMax = new(0.3f, 0.45f);
        // Two rings start on the same spot. This one is not given to the joystick, so it stays and
        // marks the place when the other, the stick's background, moves.
        StickRing(area).Named("Resting place").Alpha = 0.85f;
        var background = StickRing(area);
        area.Group("Badge", StickSize, 0).At(Alignment.BottomLeft, Margin + 14, Margin + 17).KeyBadge("WASD");

        var stick = Stick(area, background.Box, background.Picture(UiSprites.Ball(UiColors.Blue), 60).Box);
        stick.HandleRange = 0.7f;
        stick.With(new JoystickKeys());
        return stick;
    }

    private static Image StickRing(RectTransform area) =>
        area.Picture(UiSprites.StickBase, StickSize).At(Alignment.BottomLeft, Margin + 14, Margin + 20);

    private static FloatingJoystick Stick(RectTransform area, RectTransform background, RectTransform handle)
    {
        // Draws nothing, but gives the bare area a graphic that can catch presses.
        area.With(new Image { Color = Color.Clear });
        return area.With(new FloatingJoystick { Background = background, Handle = handle });
    }

    private static void AddJumpButton(RectTransform screen, UIControllerView view)
    {
        var jump = screen
            .RoundButton<Button>("Jump", Icons.Jump, UiColors.Green, 132)
            .At(Alignment.BottomRight, -Margin - 10, Margin + 16);
        jump.Face.KeyBadge("Space").At(Alignment.Bottom, 0, -12);
        // Acts when the button goes down and not when it is let go, so that a jump is not late.
        jump.ClickOnPress = true;

        // The view is attached before the wiring below because its methods are the handlers, one
        // for the click and one for holding.
        var controls = view.BindSubView(nameof(UIController.ControlHandler), jump.With(new ControlHandlerView()));
        jump.OnKey(Key.Space).OnClick(controls.OnJumpClicked).Held.Wire(controls.OnHoldingJump);
    }

    private static void AddPauseButton(RectTransform screen, UIControllerView view)
    {
        var pause = screen
            .RoundButton<Button>("Pause", Icons.Pause, UiColors.Blue, 70)
            .At(Alignment.TopLeft, Margin, -Margin + 4);
        pause.Face.KeyBadge("Esc", 26).At(Alignment.Bottom, 0, -16);
        pause.OnKey(Key.Escape).OnClick(view.OpenPause).WithClickSound();
    }

    private static void AddMessageLine(RectTransform screen, UIControllerView view)
    {
        var line = screen.Group("Message line");

        // Set from the left, so that the words stand still while the number in them changes.
        var label = line.Text("", 30, 590).At(Alignment.Top, 30, -Margin - 12).Hidden();
        label.Alignment = Alignment.Left;

        // The plate is a child, to come and go with the label, and has a canvas of its own, to lie behind it.
        var plate = label.Surface(UiSprites.Tile, UiColors.Paper).Filling(new Edges(-68, -18, -14, -13));
        plate.With(new Canvas { OverrideSorting = true, SortingOrder = ScreenOrder.Main - 1 });
        plate.Picture(Icons.Stopwatch, 70).At(Alignment.Left, -10, 6).Rocking(8, 1);
        // The view sits on the line and not on the label, which starts hidden, so the view's own
        // object stays shown.
        view.BindSubView(nameof(UIController.MessageHandler), line.With(new MessageView { _messageTxt = label }));
    }
}
