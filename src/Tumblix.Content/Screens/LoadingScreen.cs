/*
 * Builds the loading canvas once beneath the scene manager and keeps nothing itself. The parts
 * that change, which are the bar's fill, the percentage, the panel and the cover, are stored in
 * the manager's fields for it to drive.
 */
using Engine.UI;

namespace Tumblix.Content;

/// <summary>The screen that covers every change of scene, and teaches the controls meanwhile.</summary>
internal static class LoadingScreen
{
    public static void Build(GameSceneManager manager)
    {
        var canvas = Canvas.Create("Loading screen", manager.Transform, ScreenOrder.Loading);
        var screen = canvas.Wallpaper(UiColors.Blue);
        screen.Sunburst(Color.White.WithAlpha(0.5f), 900).At(0, 130);
        screen.Picture(Logo.Sprite, 720).At(0, 130).Rocking(2, 3).Pulsing(0.03f, 1.5f);

        var bar = screen.Bar(UiColors.Yellow, 560, 46, out manager.loadingProgress).At(0, -70);
        manager.loadingTxt = bar.Heading("0%", 26, 200).At(0, 1);

        var tips = screen.Row("Controls", 900, 120, 18).At(0, -205);
        Tip(tips, "Run").MoveKeys(32).At(0, 18);
        Tip(tips, "Jump").KeyBadge("Space", 42).At(0, 18);
        Tip(tips, "Drag to look").Picture(Icons.Mouse, 62).At(0, 18);

        manager.loadingPanel = screen.SceneObject;
        // Added to the canvas after the wallpaper, not inside it, so hiding loadingPanel leaves
        // the cover in place. Surface lets the pointer through, hence the next line; the group
        // starts it invisible.
        var cover = canvas.Surface(null, UiColors.Blue.Darker(0.45f)).Named("Cover");
        cover.BlocksPointer = true;
        manager.overlayPanel = cover.With(new CanvasGroup { Alpha = 0 });
    }

    private static Image Tip(RowLayout row, string text)
    {
        var tip = row.Inset(UiColors.Purple, 184, 132);
        tip.Heading(text, 22, 160).At(Alignment.Bottom, 0, 13);
        return tip;
    }
}
