/*
 * Builds the notice that lists rewards, with a fixed set of hidden slots for the popup to fill.
 * The wallpaper itself is the button, so a click on it closes the notice, as do Escape, Space and
 * Enter.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix.Content;

/// <summary>The full-screen notice of what was just won.</summary>
internal static class RewardNoticeDialog
{
    /// <summary>
    /// The most rewards that one notice can show. Four tiles of 250 with gaps of 22 take 1066 of
    /// the row's 1200.
    /// </summary>
    private const int Slots = 4;

    public static RewardNoticePopup Create() =>
        Dialog<RewardNoticePopup>.Bare(popup =>
        {
            popup.ShowMode = PopupShowMode.BlackOut;
            var screen = popup._background = popup.Wallpaper(Color.White).Named("Tap to close");
            screen
                .With(new Button())
                .OnClick(popup.ClosePopup)
                .With(new ButtonKeys { Keys = [Key.Escape, Key.Space, Key.Enter] });

            screen.Sunburst(Color.White.WithAlpha(0.8f), 1000);
            screen.Heading("You got", 80, 800).At(0, 224).Rocking(2).Color = UiColors.Yellow;
            var row = screen.Row("Rewards", 1200, 260, 22);
            popup._items = [.. Enumerable.Range(0, Slots).Select(_ => Slot(row))];
            popup._tapToClose = screen.Heading("Click to continue", 32, 600).At(0, -220).Transform;
        });

    private static RewardNoticeItem Slot(Component row)
    {
        // Hidden from the start, so that a slot without a reward takes no part in the notice.
        var tile = row.Group("Reward", 250, 260).Hidden();
        tile.Surface(UiSprites.Panel);
        return tile.With(
            new RewardNoticeItem
            {
                _icon = tile.Picture(null, 156).At(0, 28).Pulsing(),
                _text = tile.Text("", 26, 214).At(Alignment.Bottom, 0, 30),
            }
        );
    }
}
