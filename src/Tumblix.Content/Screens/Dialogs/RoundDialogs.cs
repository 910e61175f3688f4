/*
 * Builds four small dialogs for a round: pause, advertisement break, skip offer and rating. Each
 * factory lays out its body in a callback, wires the buttons to the popup's own methods and stores
 * in its fields whatever has to change later. Three of them freeze time while they are open, and
 * the skip offer does not ask for it.
 */
using Engine.UI;

namespace Tumblix.Content;

/// <summary>The small dialogs that interrupt a round.</summary>
internal static class RoundDialogs
{
    public static PausePopup Pause() =>
        Dialog<PausePopup>.Framed(
            "Paused",
            UiColors.Blue,
            new(480, 290),
            (popup, dialog) =>
            {
                dialog.FreezeTime();
                dialog.AddCloseButton();
                var buttons = dialog.Body.Column("Buttons", 340, 180, 18).At(0, -14);
                buttons.TextButton("Resume", UiColors.Green, Icons.Play, 340).OnClick(popup.HidePopup).WithClickSound();
                buttons.TextButton("Home", UiColors.Purple, Icons.Home, 340).OnClick(popup.HomeClick);
            }
        );

    public static BreakAdsPopup AdBreak() =>
        Dialog<BreakAdsPopup>.Framed(
            "Short break",
            UiColors.Purple,
            new(660, 300),
            (popup, dialog) =>
            {
                // The break covers the controls, so the round waits for it.
                dialog.FreezeTime();
                dialog.Body.Picture(Icons.Stopwatch, 110).At(0, 34).Rocking(10, 1);
                // Left empty for the popup to write. The break has no buttons, so the player
                // cannot dismiss it from here.
                popup.txtTimeLoad = dialog.Body.Text("", 24, 600, lines: 2).At(0, -72);
            }
        );

    public static WannaSkipPopup SkipOffer(SkipCheckpointBoosterCSO booster) =>
        Dialog<WannaSkipPopup>.Framed(
            "Stuck?",
            UiColors.Purple,
            new(620, 390),
            (popup, dialog) =>
            {
                // Time is not frozen here, so the round goes on behind the offer.
                popup._booster = booster;
                dialog.AddCloseButton();
                dialog.Body.Sunburst(UiColors.Yellow, 260).At(0, 60);
                dialog.Body.Picture(Icons.Skip, 130).At(0, 60).Pulsing();
                dialog.Body.Text("Skip ahead to the next checkpoint!", 26, 540).At(0, -46);

                var buttons = dialog.AddButtonRow();
                buttons.TextButton("Keep trying", UiColors.Blue).OnClick(popup.HidePopup).WithClickSound();
                popup._freeBtn = buttons
                    .TextButton("Skip", UiColors.Green, Icons.Skip)
                    .OnClick(popup.FreeSkip)
                    .SceneObject;
                // Both buttons read "Skip", so this one gets a name that tells it apart in the
                // scene.
                popup._adsBtn = buttons.AdButton("Skip").Named("Skip for ad").OnClick(popup.AdsSkip).SceneObject;
            }
        );

    public static RatePopup Rate() =>
        Dialog<RatePopup>.Framed(
            "Having fun?",
            UiColors.Pink,
            new(620, 360),
            (popup, dialog) =>
            {
                dialog.FreezeTime();
                dialog.AddCloseButton();
                dialog.Body.Text("How many stars does Tumblix deserve?", 26, 540).At(0, 92);

                var stars = dialog.Body.Row("Stars", 540, 96, 6).At(0, 10);
                // The order matters to whoever indexes the pair: the lit star is 0 and the unlit
                // one is 1.
                popup.rateStar = [Icons.StarLit, Icons.StarUnlit];
                // Each star's id is also its index in starImg, so the id that a press reports
                // finds its picture there.
                popup.starImg = [.. Enumerable.Range(0, 5).Select(id => Star(stars, popup, id))];

                var buttons = dialog.AddButtonRow();
                buttons.TextButton("Later", UiColors.Blue).OnClick(popup.HidePopup).WithClickSound();
                buttons.TextButton("Rate", UiColors.Green).OnClick(popup.OnClickRateBtn).WithClickSound();
            }
        );

    /// <summary>
    /// Names count from 1 and ids from 0: "Star 3" reports 2 to the popup. The picture is returned
    /// rather than the button, since that is the part whose sprite can change, and it starts out
    /// lit.
    /// </summary>
    private static Image Star(Component row, RatePopup popup, int id)
    {
        var button = row.Pressable<Button>($"Star {id + 1}", 96, 96).WithClickSound();
        button.Clicked.Wire(popup.OnClickStarBtn, id);
        return button.Face.Picture(Icons.StarLit, 96);
    }
}
