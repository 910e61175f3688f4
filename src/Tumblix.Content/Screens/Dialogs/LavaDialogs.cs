/*
 * Builds the stage picker shown before a lava round and the result shown after it. StagePicker
 * fills the screen with two waves and a row in which the stage cards roll into view, each drawn by
 * FillStageCard. Result shows a character that fills with colour beside a percentage, and the
 * buttons that lead on. Both store the changing parts in their popup, which handles the presses
 * and the motion.
 */
using Engine.UI;
using Nimbra;
using static Tumblix.Content.Brushwork;

namespace Tumblix.Content;

/// <summary>The dialogs before and after a lava round.</summary>
internal static class LavaDialogs
{
    /// <summary>It fills the screen, since no stage stands behind it yet.</summary>
    public static SelectMapPopup StagePicker() =>
        Dialog<SelectMapPopup>.Bare(popup =>
        {
            popup.ShowMode = PopupShowMode.BlackOut;
            var screen = popup.Wallpaper(UiColors.Red);
            // Hung 20 below the edge, so that a bob of 14 does not lift its foot into view. The
            // shift of 60, a quarter of a crest, and the different tempo keep its peaks from
            // matching those of the wave in front.
            AddWave(screen, UiColors.Orange, height: 150, seconds: 5).At(Alignment.Bottom, 60, -20);
            AddWave(screen, UiColors.Yellow, height: 105, seconds: 3.4f).At(Alignment.Bottom, 0, -20);
            popup._titleTxt = screen.Heading("", 92, 900).At(0, 262).Rocking(2);
            popup._titleTxt.Color = UiColors.Yellow;

            // The row begins with a screen's width of nothing, so the cards roll in and all come to rest in view.
            const float width = 1280;
            var viewport = screen.Group("Stages", width, 320).At(0, 40);
            // Half of the row is the empty lead-in and half is for cards. Four cards of 296 with
            // gaps of 14 take 1226 of the 1280.
            var row = viewport.Group("Row").Pin(Alignment.Left, new(2 * width, 320));
            row.With(new RowLayout { Spacing = 14, Padding = new(width, 0, 0, 0) });
            popup._container = row;
            // Added switched off, so that the row does not answer to dragging.
            popup._scrollRect = viewport.With(
                new ScrollView
                {
                    Content = row,
                    Vertical = false,
                    Enabled = false,
                }
            );
            popup._mapItemPrefab = Template.Deferred<MapItem>("Stage", FillStageCard, new RectTransform());

            popup._chooseMapGO = screen.Heading("Choose your arena!", 42, 900).At(0, -160).Pulsing().SceneObject;
            // Transparent and added last, so it lies over the cards without hiding them.
            popup._block = screen.Group("Block").With(new Image { Color = Color.Clear }).SceneObject;
        });

    public static LavaEndgamePopup Result() =>
        Dialog<LavaEndgamePopup>.Framed(
            "",
            UiColors.Purple,
            new(620, 500),
            (popup, dialog) =>
            {
                popup._titleText = dialog.Title;
                dialog.Body.Text("Outlast the lava to unlock a new character!", 24, 560).At(0, 168);

                var window = dialog.Body.Inset(UiColors.Orange, 528, 268).At(0, 4).Window();
                window.Sunburst(UiColors.Yellow.Lighter(0.4f), 620);
                // The character's colours rise over its silhouette.
                popup._fillChar = window.Picture(Icons.Mystery, 240);
                // Despite the names, _fillChar is the dark silhouette and _shadowChar the coloured
                // picture above it.
                popup._fillChar.Color = UiColors.Ink;
                popup._shadowChar = window.Picture(Icons.StarLit, 240);
                popup._shadowChar.FillMethod = FillMethod.BottomToTop;
                // Only the silhouette shows at first. An amount of 0.5 would colour the lower
                // half.
                popup._shadowChar.FillAmount = 0;
                popup._progressText = window.Heading("0%", 48, 150).At(Alignment.BottomRight, -10, 10);

                var buttons = dialog.AddButtonRow();
                popup._noThanksButton = buttons
                    .TextButton("No thanks", UiColors.Blue)
                    .OnClick(popup.ClickNoThanks)
                    .WithClickSound();
                popup._reviveButton = buttons.AdButton("Revive").OnClick(popup.ClickRevive).WithClickSound();
                popup._continueButton = buttons
                    .TextButton("Continue", UiColors.Green)
                    .OnClick(popup.ClickContinue)
                    .WithClickSound();
                // The search includes inactive objects, so it finds the label even while the
                // button is hidden.
                popup._continuteText = popup._continueButton.GetComponentInChildren<Label>(includeInactive: true)!;
            }
        );

    private static RowLayout AddWave(Component screen, Color color, float height, float seconds)
    {
        // Enough to span the widest window. Neighbours overlap, so that no seam shows between them.
        const int crests = 12;
        // The outline peaks at 2 and at 242 and runs on past both edges. Those 240 between peaks
        // equal the sprite's 244 less the row's overlap of 4, so each crest carries on the curve
        // of the one before. A change to one of these numbers needs the others changed too.
        var crest = Sprite.Paint(
            "Lava wave",
            244,
            height,
            canvas =>
                canvas.Candy(
                    Shape("M-118,50 C-58,50 -58,8 2,8 S62,50 122,50 S182,8 242,8 S302,50 362,50 V300 H-118 Z"),
                    color,
                    lip: 0
                )
        );
        var wave = screen.Row("Wave", crests * 240, height, spacing: -4);
        for (var i = 0; i < crests; i++)
            wave.Surface(crest).Centred(244, height);
        return wave.Bobbing(14, seconds);
    }

    /// <summary>
    /// The photo is 24 narrower than the card, which leaves a margin of 12 at each side to match
    /// the one above it.
    /// </summary>
    private static void FillStageCard(MapItem card)
    {
        var size = new Vector2(296, 276);
        card._mapBtn = card.Sized(size.X, size.Y).MakePressable<Button>();
        var face = card._mapBtn.Face.Surface(UiSprites.Card(UiColors.Purple, size));
        face.Photo(272, 186, out card._icon).At(Alignment.Top, 0, -12);
        card._nameTxt = face.Heading("", 30, 268).At(Alignment.Bottom, 0, 26);
    }
}
