/*
 * Builds the shop popup, whose three catalogue pages share one preview stage, one caption, one
 * pair of buttons, one entry template and one scroll view. Create makes a ShopDialog inside the
 * dialog's callback; its constructor lays out the shared parts, and each AddPage call then adds a
 * tab and a grid and hands those parts to a page. Since the pages hold the same widgets, what one
 * page writes to the stage replaces what another left there.
 */
using Engine.UI;

namespace Tumblix.Content;

/// <summary>The shop: a turning preview on the left, the chosen catalogue on the right.</summary>
internal sealed class ShopDialog
{
    private const float ListWidth = 660;
    private const float ListHeight = 396;
    private const float Gap = 8;

    /// <summary>
    /// One template serves the three pages. It is given no size, because the cells differ from page
    /// to page and come from each grid's CellSize.
    /// </summary>
    private readonly ShopItem _entry = Template.Deferred<ShopItem>("Entry", FillEntry, new RectTransform());
    private readonly ShopPopup _popup;
    private readonly Transform _turntable;
    private readonly Label _caption;
    private readonly Button _equip;
    private readonly Button _buy;
    private readonly RowLayout _tabs;
    private readonly ScrollView _scroll;

    /// <summary>Lays out what all pages share.</summary>
    private ShopDialog(ShopPopup popup, Image body)
    {
        _popup = popup;
        var stage = body.Inset(UiColors.Blue, 364, 470).At(Alignment.BottomLeft, 30, 38).Window();
        stage.Sunburst(Color.White.WithAlpha(0.75f), 620).At(0, 30);
        _turntable = PreviewStudio.AddTo(stage.Group("Model", 0, 0).At(0, 12), 370);
        _caption = stage.Heading("", 36, 330).At(Alignment.Top, 0, -10);

        // Seen when neither button covers it.
        stage.Heading("Equipped", 26, 200).At(Alignment.Bottom, 0, 36);
        // Both buttons sit on the same spot, over the heading added before them, so a page that
        // shows one has to hide the other.
        _equip = stage.TextButton("Equip", UiColors.Green, Icons.Check).At(Alignment.Bottom, 0, 16);
        _buy = stage.AdButton("Unlock").At(Alignment.Bottom, 0, 16);

        _tabs = body.Row("Tabs", ListWidth, 60, 9).At(Alignment.TopRight, -32, -62);
        var list = body.Inset(UiColors.Sand, ListWidth, ListHeight).Named("List").At(Alignment.BottomRight, -32, 38);

        // Every catalogue fits, since a page that scrolled would open at its lower end.
        _scroll = list.With(
            new ScrollView
            {
                Content = list.Group("Pages"),
                Horizontal = false,
                Vertical = false,
            }
        );
    }

    public static ShopPopup Create(Universe universe) =>
        Dialog<ShopPopup>.Framed(
            "Shop",
            UiColors.Purple,
            new(1100, 570),
            (popup, dialog) =>
            {
                dialog.AddCloseButton();
                var shop = new ShopDialog(popup, dialog.Body);
                // Each page gets its manager before AddPage attaches it to a grid, so the manager
                // is there from the moment of attachment.
                var skins = new SkinShop { _skinManager = universe.SkinManager };
                var sticks = new PogoShop { vehicleManager = universe.PogoVehicle };
                var boards = new SkateboardShop { _skateboardManager = universe.SkateboardVehicle };
                // Columns times rows is the room a page has: 18 characters here and 6 entries on
                // each of the other two. The list does not scroll, so a longer catalogue needs
                // more columns or rows.
                shop.AddPage("Characters", Icons.Person, skins, columns: 6, rows: 3);
                shop.AddPage("Pogo sticks", Icons.PogoStick, sticks, columns: 3, rows: 2);
                shop.AddPage("Skateboards", Icons.Skateboard, boards, columns: 3, rows: 2);
            }
        );

    private void AddPage(string name, Sprite icon, ShopPage page, int columns, int rows)
    {
        // Three tabs of 214 with two gaps of 9 fill the 660 of ListWidth exactly; another tab
        // means narrower ones.
        _tabs.Tab(name, icon, 214).OnClick(_popup.PlayButtonClick);
        var grid = _scroll.Content!.Group($"{name} page");
        // Each cell gives up one gap after the outer gaps are taken off. With 6 columns the width
        // is (660 - 16) / 6 - 8, about 99.3, and with 3 rows the height is (396 - 16) / 3 - 8,
        // about 118.7. Cells and gaps then span 636 by 372, inside the list.
        var cell = new Vector2((ListWidth - 2 * Gap) / columns - Gap, (ListHeight - 2 * Gap) / rows - Gap);
        grid.With(
            new GridLayout
            {
                CellSize = cell,
                Spacing = new(Gap),
                Columns = columns,
            }
        );
        // The shared parts are filled in first and the page is attached last, so it never sits on
        // the grid half set up.
        page.itemPrefab = _entry;
        page._scrollRect = _scroll;
        page._container = grid;
        page._previewContainer = _turntable;
        page._equipBtn = _equip;
        page._buyBtn = _buy;
        page._nameTxt = _caption;
        grid.With(page);
    }

    private static void FillEntry(ShopItem entry)
    {
        entry._selectBtn = entry.MakePressable<Button>();
        var face = entry._selectBtn.Face;
        entry._backgroundImages =
        [
            UiSprites.Slab(UiColors.Green),
            UiSprites.Slab(UiColors.Purple.Lighter(0.62f)),
            UiSprites.Slab(UiColors.Blue),
        ];
        // Layers are added from back to front. The background starts without a sprite, to be given
        // one of the three above, so their order in the array matters.
        entry._background = face.Surface(null);
        entry._icon = face.Picture(null, 0).Filling(new Edges(3, 10, 3, 4));
        entry._lockedShadowGO = face.Surface(UiSprites.Rounded, UiColors.Ink.WithAlpha(0.06f)).Filling(2).SceneObject;
        // A negative inset lets the frame reach 6 beyond the face on each side.
        entry._selectedGO = face.Surface(UiSprites.Frame, UiColors.Yellow).Filling(-6).SceneObject;
        entry._lockedIconGO = face.Picture(Icons.Lock, 32).At(Alignment.BottomRight, -3, 6).SceneObject;
        entry._equipedGO = face.Medal(Icons.Check, UiColors.Green, 38).At(Alignment.BottomRight, 2, 0).SceneObject;
    }
}
