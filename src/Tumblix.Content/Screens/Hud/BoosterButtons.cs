/*
 * Adds the double jump, the shifter and, where asked, the skip button to the in-game screen. Each
 * button carries its own handler view, which is bound below one BoosterHandlerView on the column.
 * Timed makes the two buttons with a cooldown, and AddBadges gives each of the three its key, its
 * click sound and its stock badge.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix.Content;

/// <summary>The column of booster buttons above the jump button.</summary>
internal static class BoosterButtons
{
    private const float Size = 84;

    public static void AddTo(RectTransform screen, UIControllerView hud, bool withSkip)
    {
        var column = screen.Column("Boosters", Size, 320, 16).At(Alignment.BottomRight, -Hud.Margin - 8, 196);
        // Two buttons need 184 of the 320 and three need 284. Aligned to the bottom, they stay
        // next to the jump button when the skip button is left out.
        column.Alignment = Alignment.Bottom;
        var boosters = hud.BindSubView(nameof(UIController.BoosterHandler), column.With(new BoosterHandlerView()));
        // Read while the buttons are built, so Universe.Current must be set before the screen is
        // made.
        var stock = Universe.Current.BoosterMananger;

        var jump = Timed(column, "Double jump", Icons.DoubleJump, UiColors.Blue, stock.DoubleJumpBooster);
        var doubleJump = jump.With(new DoubleJumpBoosterHandlerView { _buttonCooldown = jump });
        boosters.BindSubView(nameof(BoosterHandler.DoubleJumpBooster), doubleJump);
        AddBadges(jump, Key.Digit1, "1", doubleJump, nameof(doubleJump.CanJetpack));

        var shift = Timed(column, "Shifter", Icons.Shifter, UiColors.Mint, stock.ShifterBooster);
        var shifter = shift.With(new ShifterBoosterHandlerView { _buttonCooldown = shift });
        boosters.BindSubView(nameof(BoosterHandler.ShifterBooster), shifter);
        AddBadges(shift, Key.Digit2, "2", shifter, nameof(shifter.CanShift));

        // Without it there is no button, no binding for SkipCheckpointBooster and no use of the
        // key 3.
        if (!withSkip)
            return;
        var skip = column.RoundButton<Button>("Skip checkpoint", Icons.Skip, UiColors.Purple, Size);
        var skipper = skip.With(new SkipCheckpointBoosterHandler { _skipButton = skip });
        boosters.BindSubView(nameof(BoosterHandler.SkipCheckpointBooster), skipper);
        AddBadges(skip, Key.Digit3, "3", skipper, nameof(skipper.CanSkip));
    }

    // It cools down for as long as the effect lasts, so its number tells the time that is left.
    private static ButtonCooldownImage Timed(
        Component column,
        string name,
        Sprite icon,
        Color color,
        BoosterCSO booster
    )
    {
        var button = column.RoundButton<ButtonCooldownImage>(name, icon, color, Size);
        // Taken once, at building: a later change to the booster's duration does not reach the
        // button.
        button.CooldownValue = booster.Duration;
        // The ink dot is a child set 9 inside the yellow one, so only a ring of yellow shows and
        // hiding the yellow dot hides both. The fill method is set on the yellow dot alone, so the
        // ring runs down while the ink stays whole.
        button.CooldownImage = button.Face.Surface(UiSprites.Dot, UiColors.Yellow).Filling(4).Hidden();
        button.CooldownImage.Surface(UiSprites.Dot, UiColors.Ink).Filling(9);
        button.CooldownImage.FillMethod = FillMethod.Counterclockwise;
        button.CooldownText = button.Face.Heading("", 30, Size).Hidden();
        return button;
    }

    private static void AddBadges(Button button, Key key, string keyName, View view, string inStock)
    {
        button.OnKey(key).WithClickSound().Face.KeyBadge(keyName, 28).At(Alignment.BottomLeft, -8, -2);

        var count = button.Face.Picture(UiSprites.Ball(UiColors.Red), 36).Named("Count").At(Alignment.TopRight, 10, 6);
        // The open generic type is enough for nameof, which yields just "Quantity"; the view
        // passed in must have a property of that name.
        view.BindText(nameof(BoosterButtonView<>.Quantity), count.Heading("0", 19, 30).At(0, 1));
        // The count and the video mark share a corner and follow the same property in opposite
        // senses: true shows the count, false the video.
        view.BindShown(inStock, count);
        view.BindShown(inStock, button.Face.Picture(Icons.Video, 36).At(Alignment.TopRight, 10, 8), when: false);
    }
}
