/*
 * Builds two reward dialogs: a strip of prizes that rolls behind a fixed frame, and a secret chest
 * with a preview. Each factory gives Dialog a callback that lays out the body and stores the
 * changing parts in the popup's fields, through which the popup can reach them. For the checkpoint
 * box, AddStrip also sets the measures of the scrolling, and FillEntry draws the tile of one
 * prize.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix.Content;

/// <summary>The checkpoint box and the secret chest.</summary>
internal static class ChestDialogs
{
    /// <summary>
    /// The distance between the centres of neighbouring entries. Less the entry's own width of 150,
    /// it leaves gaps of 20.
    /// </summary>
    private const float Pitch = 170;
    private const float EntryWidth = 150;

    public static CheckpointBoxPopup CheckpointBox(RewardSO[] rewards) =>
        Dialog<CheckpointBoxPopup>.Framed(
            "Checkpoint box",
            UiColors.Pink,
            new(620, 430),
            (popup, dialog) =>
            {
                // Three entries fit in view, with 28 to spare: 538 in all.
                var window = dialog.Body.Inset(UiColors.Purple.Darker(0.3f), 3 * Pitch + 28, 238).At(0, 34).Window();
                popup._effect = window.Sunburst(UiColors.Yellow, 520).SceneObject;

                AddStrip(window, popup, rewards);

                // Added after the strip, so that the entries pass behind it. It marks the entry
                // that stands in the middle.
                window.Surface(UiSprites.Frame, UiColors.Yellow).Centred(Pitch + 4, 204);
                var buttons = dialog.AddButtonRow();
                popup._freeSpinBtn = buttons.TextButton("Claim", UiColors.Green).OnClick(popup.FreeClaim);
                popup._adsSpinBtn = buttons.AdButton("Claim x3").OnClick(popup.AdsSpin);

                // Keeps the buttons' place from standing empty while the strip rolls.
                var teaser = dialog.Body.Text("What will it be?", 30, 400).At(Alignment.Bottom, 0, 52).Pulsing();
                // The claim button and the teaser share one place. Enabling the button turns the
                // teaser off and disabling it turns the teaser on again.
                var claim = popup
                    ._freeSpinBtn.Hidden()
                    .With(new OnLifecycleStage { stages = LifecycleStage.Enable | LifecycleStage.Disable });
                claim.onEnable.WireSetter(teaser, nameof(teaser.Enabled), false);
                claim.onDisable.WireSetter(teaser, nameof(teaser.Enabled), true);
            }
        );

    public static SecretChestPopup SecretChest() =>
        Dialog<SecretChestPopup>.Framed(
            "Secret chest",
            UiColors.Purple,
            new(580, 540),
            (popup, dialog) =>
            {
                dialog.FreezeTime();
                popup._closeBtn = dialog.AddCloseButton().SceneObject;

                var window = dialog.Body.Inset(UiColors.Purple, 508, 358).At(0, 28).Window();
                window.Sunburst(Color.White.WithAlpha(0.75f), 640);
                popup._preview = PreviewStudio.AddTo(window, 380);
                window.Picture(Icons.Chest, 96).At(Alignment.BottomLeft, 12, 8).Rocking();

                var buttons = dialog.AddButtonRow();
                popup._freeBtn = buttons
                    .TextButton("Claim", UiColors.Green, Icons.Check, 300)
                    .OnClick(popup.ClaimFreeReward)
                    .SceneObject;
                popup._adsBtn = buttons.AdButton("Unlock", 300).OnClick(popup.ClaimReward).SceneObject;
            }
        );

    private static void AddStrip(Component window, CheckpointBoxPopup popup, RewardSO[] rewards)
    {
        // The dialog scrolls from the start to half the strip's width and jumps back. With one round of the rewards
        // between the two, the jump cannot be seen.
        const float start = Pitch + EntryWidth / 2;
        // With six rewards, start is 245 and this is 245 + 6 * 170 = 1265, so the strip is 2530
        // wide.
        var halfWidth = start + rewards.Length * Pitch;
        var strip = window.Group("Strip", 2 * halfWidth, 200);
        strip.Pivot = Alignment.Left.Point;
        // The strip hangs by its left edge, so this shift brings the point 245 along it to the
        // middle of the window. That is the centre of the second entry, the first being centred at
        // 75.
        strip.AnchoredPosition = new(-start, 0);
        strip.With(new RowLayout { Spacing = Pitch - EntryWidth, Alignment = Alignment.Left });
        popup.contentPanel = strip;
        popup._rewards = rewards;
        popup._prefab = Template.Deferred<CheckpointBoxItem>("Entry", FillEntry, new RectTransform());
        popup.duration = 2.05f;
        popup.scrollSpeed = halfWidth;
    }

    /// <summary>
    /// Leaves the picture and the label empty and stores both in the entry, to be set for the
    /// reward it stands for.
    /// </summary>
    private static void FillEntry(CheckpointBoxItem entry)
    {
        var tile = entry.Sized(EntryWidth, 180).Surface(UiSprites.Tile, UiColors.Paper);
        entry._icon = tile.Picture(null, 104).At(0, 22);
        entry._text = tile.Heading("", 36, 130).At(Alignment.Bottom, 0, 14);
    }
}
