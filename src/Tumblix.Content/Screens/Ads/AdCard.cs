/*
 * Builds three layouts of an advertisement card and fills them with pitches. The factories lay out
 * the fixed artwork with an empty headline, text and picture, and return a card whose root is
 * hidden. Show then writes a pitch into the parts that the record keeps, activates the root and
 * fades it in, so one card can serve many pitches without being rebuilt.
 */
using Engine.UI;

namespace Tumblix.Content;

/// <summary>The parts of one advertisement card that change from pitch to pitch.</summary>
internal sealed record AdCard(RectTransform Root, Image Background, Image Picture, Label Headline, Label Text)
{
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// Added to the root as the record is constructed, so that one alpha fades the whole card, its
    /// tag included.
    /// </summary>
    private readonly CanvasGroup _group = Root.With(new CanvasGroup());

    public static AdCard FullScreen(Component parent)
    {
        var screen = parent.Wallpaper(Color.White).Named("Full-screen ad").Hidden();
        screen.Sunburst(Color.White.WithAlpha(0.8f), 900).At(-270, 0);
        var picture = screen.Picture(null, 380).At(-270, 0).Rocking(4).Pulsing(0.04f, 1.6f);

        var panel = screen.Group("Pitch", 540, 330).At(250, -40).Surface(UiSprites.Panel);
        screen.Picture(Logo.Sprite, 400).At(250, 160);
        var headline = panel.Heading("", 52, 480).At(0, 44);
        headline.Color = UiColors.Yellow;
        AddTag(screen, 40).At(Alignment.TopLeft, 26, -30);
        return new(screen.Box, screen, picture, headline, panel.Text("", 32, 400, lines: 2).At(0, -58));
    }

    /// <summary>Low enough to stay below every dialog, and narrow enough to stay between the controls.</summary>
    public static AdCard Banner(Component parent)
    {
        var tile = Tile(parent, "Banner ad", 400, 60);
        var headline = tile.Heading("", 18, 280).At(6, 12);
        var text = tile.Text("", 15, 330).At(22, -8);
        AddTag(tile, 18).At(Alignment.TopRight, -9, -8);
        return new(tile.Box, tile, tile.Picture(null, 40).At(Alignment.Left, 10, 2), headline, text);
    }

    public static AdCard Rectangle(Component parent)
    {
        var tile = Tile(parent, "Rectangle ad", 300, 250);
        AddTag(tile, 22).At(Alignment.TopLeft, 12, -12);
        return new(
            tile.Box,
            tile,
            tile.Picture(null, 110).At(0, 56),
            tile.Heading("", 28, 270).At(0, -22),
            tile.Text("", 19, 240, lines: 2).At(0, -72)
        );
    }

    public void Show(HousePitch pitch, float paleness)
    {
        Background.Color = pitch.Color.Lighter(paleness);
        Picture.Sprite = pitch.Picture;
        Headline.Text = pitch.Headline;
        Text.Text = pitch.Text;
        Root.SceneObject.Active = true;
        // Cleared before the tween takes its first step, or the card could appear for a moment at
        // the opacity its last showing ended with.
        _group.Alpha = 0;
        // Unscaled time lets the fade run on while a dialog has frozen the game's time.
        Tween.Value(0f, 1f, FadeSeconds, alpha => _group.Alpha = alpha).SetUnscaled().SetTarget(Root);
    }

    private static Image Tile(Component parent, string name, float width, float height) =>
        parent.Surface(UiSprites.Tile).Centred(width, height).Named(name).Hidden();

    /// <summary>
    /// Both the width and the lettering follow from the height: 40 gives a tag 68 wide with
    /// lettering of 24.8.
    /// </summary>
    private static Image AddTag(Component parent, float height)
    {
        var tag = parent.Patch(UiColors.Ink, height * 1.7f, height).Named("Ad tag");
        tag.Text("Ad", height * 0.62f, height * 1.7f).Color = UiColors.Yellow;
        return tag;
    }
}
