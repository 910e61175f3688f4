/*
 * Builds a dialog with two tabbed pages of gifts, one for login days and one for steps of play
 * time. Create lays out the tabs and the sheet that both pages share. Each page method then
 * attaches its component through Page and adds a claim button for each reward through Entry, in
 * the order of its manager's DailyLoginSO. Page and Entry leave the changing parts in the
 * components' fields, where the running dialog can reach them.
 */
using Engine.UI;

namespace Tumblix.Content;

/// <summary>The login days and the play-time steps.</summary>
internal static class DailyDialog
{
    public static DailyPopup Create(Universe universe) =>
        Dialog<DailyPopup>.Framed(
            "",
            UiColors.Blue,
            new(960, 570),
            (popup, dialog) =>
            {
                dialog.AddCloseButton();
                popup._titleTxt = dialog.Title;
                // In the same order as the tabs below.
                popup._categoriesNames = ["Daily gifts", "Play-time gifts"];

                var tabs = dialog.Body.Row("Tabs", 600, 60, 16).At(Alignment.Top, 0, -62);
                var sheet = dialog.Body.Inset(Color.White, 904, 404).Named("Pages").At(Alignment.Bottom, 0, 34);
                AddLoginPage(sheet, tabs.Tab("Login", Icons.Calendar, 230), universe.DailyLoginManager);
                AddPlayTimePage(sheet, tabs.Tab("Play time", Icons.Stopwatch, 230), universe.TimeRewardManager);
            }
        );

    private static void AddLoginPage(Image sheet, Button tab, DailyLoginManagerCSO manager)
    {
        var page = Page(sheet, tab, UiColors.Blue, new LoginDaily { _manager = manager });
        // Small days lie 206 apart across and 188 down: index 4, titled "Day 5", is in column 1 of
        // row 1, at (-130, -94). The layout has room for seven days.
        foreach (var (day, reward) in manager.DailyLoginSO.Index())
        {
            // Six small days in two rows, and the last one large beside them.
            if (day < 6)
                Entry<LoginDailyItem>(page, $"Day {day + 1}", reward, new(196, 178))
                    .At(-336 + day % 3 * 206, 94 - day / 3 * 188);
            else
                Entry<LoginDailyItem>(page, $"Day {day + 1}", reward, new(250, 366), isGrand: true).At(309, 0);
        }
    }

    private static void AddPlayTimePage(Image sheet, Button tab, TimeRewardManagerCSO manager)
    {
        const float pitch = 174;
        // Held in a variable of its own type, because Page returns the base type, which would not
        // give the bar below its _fillBar.
        var page = new TimeRewardDaily { _manager = manager };
        Page(sheet, tab, UiColors.Mint, page);
        page.Heading("The longer you play today, the more you get!", 26, 800).At(0, 156);

        var row = page.Row("Steps", 870, 220, 10).At(0, 8);
        var bar = page.Bar(UiColors.Yellow, 5 * pitch - 20, 34, out page._fillBar).At(0, -146);
        foreach (var (step, reward) in manager.DailyLoginSO.Index())
        {
            Entry<TimeRewardItem>(row, $"Step {step + 1}", reward, new(pitch - 10, 220));
            // Five steps are assumed: step 0 is labelled at -348 and step 2 at the middle, each
            // under its entry, as the entries are 164 wide with gaps of 10. The division by 60
            // turns seconds into minutes.
            bar.Heading($"{reward.RequireTime / 60} min", 18, pitch).At((step - 2) * pitch, 1);
        }
    }

    /// <summary>
    /// Sets the fields before With adds the component, so that they are in place from its first
    /// callback. Both pages receive the same sheet, each with its own colour for it.
    /// </summary>
    private static RewardPage<TEntry> Page<TEntry>(Image sheet, Button tab, Color color, RewardPage<TEntry> page)
        where TEntry : RewardEntry
    {
        page._background = sheet;
        page._bgColor = color;
        page._noticeGO = tab.Face.NoticeMark().SceneObject;
        return sheet.Group($"{tab.SceneObject.Name} page").With(page);
    }

    private static TEntry Entry<TEntry>(
        Component parent,
        string name,
        RewardBundleSO bundle,
        Vector2 size,
        bool isGrand = false
    )
        where TEntry : RewardEntry, new()
    {
        var button = parent.Pressable<Button>(name, size.X, size.Y);
        var face = button.Face;
        // The tighter side decides. A small day of 196 by 178 gets about 85 from its height, and a
        // step of 164 by 220 gets 104 from its width.
        var iconSize = MathF.Min(size.X - 60, size.Y * 0.48f);

        var entry = button.With(new TEntry { _claimBtn = button });
        entry._backgroundColor =
        [
            UiColors.Green.Lighter(0.6f),
            isGrand ? UiColors.Pink.Lighter(0.45f) : UiColors.Paper,
            UiColors.Yellow,
        ];
        entry._background = face.Surface(UiSprites.Tile);
        entry._lockedShadowGO = face.Surface(UiSprites.Rounded, UiColors.Purple.WithAlpha(0.08f))
            .Filling(2)
            .SceneObject;
        // The rays of the large day are about 476 across on a tile 250 wide, so they are put in a
        // window.
        if (isGrand)
            face.Window().Sunburst(Color.White, 1.3f * size.Y);

        // One group holds the rays and the frame, so that a single object switches both.
        var effect = face.Group("Claimable");
        effect.Sunburst(Color.White, size.X * 1.1f);
        effect.Surface(UiSprites.Frame, UiColors.Green).Filling(-7).Pulsing(0.03f);
        entry._effectGO = effect.SceneObject;

        entry._icon = face.Picture(null, iconSize).At(0, -1);
        entry._titleTxt = face.Heading("", 24, size.X - 20).At(Alignment.Top, 0, -10);
        face.Text(Describe(bundle), 18, size.X - 20).At(Alignment.Bottom, 0, 15);
        // The lock, and the check mark after it, sit by the picture's lower right corner and
        // follow its size.
        entry._lockedIconGO = face.Picture(Icons.Lock, 34).At(iconSize / 2 - 2, 16 - iconSize / 2).SceneObject;
        entry._claimedGO = face.Medal(Icons.Check, UiColors.Green, 52).At(iconSize / 2, 24 - iconSize / 2).SceneObject;
        return entry;
    }

    /// <summary>
    /// A single booster is named with its amount, while 2 of one and 3 of another read "5
    /// boosters". Only the first reward is tested in the second case, and the last case needs at
    /// least one reward.
    /// </summary>
    private static string Describe(RewardBundleSO bundle) =>
        bundle.Rewards switch
        {
            [BoosterRewardSO only] => $"{only.RewardName} x{only.Value}",
            [BoosterRewardSO, ..] => $"{bundle.Rewards.Sum(reward => reward.Value)} boosters",
            _ => bundle.Rewards[0].RewardName,
        };
}
