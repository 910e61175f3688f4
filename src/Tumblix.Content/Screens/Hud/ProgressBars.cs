/*
 * Adds the two progress displays of rounds with checkpoints and binds both below one
 * ProgressionView. StageBar makes a plain bar with a text, while BoxBar makes a button that
 * changes its look once the box can be claimed.
 */
using Engine.UI;

namespace Tumblix.Content;

/// <summary>The stage bar and the checkpoint box, along the top of the in-game screen.</summary>
internal static class ProgressBars
{
    public static void AddTo(RectTransform screen, RectTransform extras, UIControllerView hud)
    {
        var root = screen.Group("Progress");
        var bars = hud.BindSubView(nameof(UIController.ProgressionHandler), root.With(new ProgressionView()));
        bars.BindSubView(nameof(ProgressionHandler.StageProgress), StageBar(root));
        // The box is placed among the extras, so it is hidden along with them, yet its view is
        // still bound through the one on the root.
        bars.BindSubView(nameof(ProgressionHandler.BoxProgress), BoxBar(extras));
    }

    private static StageProgressionView StageBar(Component parent)
    {
        var bar = parent
            .Bar(UiColors.Green, 420, 38, out var fill)
            .Named("Stage bar")
            .At(Alignment.Top, 0, -Hud.Margin - 8);
        bar.Picture(Icons.Flag, 60).At(Alignment.Right, 38, 8);
        // The fill is the bar's moving part, which the view needs to show progress.
        var view = bar.With(new StageProgressionView { _fillProgress = fill });
        view.BindText(nameof(view.TextProgress), bar.Heading("", 22, 380).At(0, 1));
        return view;
    }

    private static BoxProgressionView BoxBar(Component parent)
    {
        var claim = parent
            .Pressable<Button>("Checkpoint box", 190, 76)
            .At(Alignment.TopRight, -Hud.Margin, -Hud.Margin + 10);
        var bar = claim.Face.Bar(UiColors.Pink, 140, 32, out var fill).At(Alignment.Left, 0, -2);
        var view = claim.With(new BoxProgressionView { _fillBox = fill, _claimBoxBtn = claim });

        var percent = bar.Heading("", 18, 110).At(-6, 1);
        view.BindText(nameof(view.TextProgress), percent);
        // The percentage and the still gift show while CanClaimBox is false, and the "Ready" group
        // replaces them when it is true. A new part needs one of these bindings, or it shows in
        // both states.
        view.BindShown(nameof(view.CanClaimBox), percent, when: false);
        view.BindShown(nameof(view.CanClaimBox), claim.Face.Picture(Icons.Gift, 72).At(Alignment.Right), when: false);

        var ready = claim.Face.Group("Ready");
        // The gift is 72 wide at the right end of a button of 190, so its centre is 95 - 36 = 59
        // from the middle, and the rays are put there to spread from behind it.
        ready.Sunburst(UiColors.Yellow, 170).At(59, 0);
        ready.Heading("Open!", 22, 110).At(-31, -1).Pulsing(0.12f);
        ready.Picture(Icons.Gift, 72).At(Alignment.Right).Rocking(12, 0.6f).Pulsing(0.15f);
        view.BindShown(nameof(view.CanClaimBox), ready);
        return view;
    }
}
