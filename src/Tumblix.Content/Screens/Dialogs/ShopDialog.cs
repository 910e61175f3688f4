using Engine.UI;

namespace Tumblix.Content;

/// <summary>The shop: a turning preview on the left, the chosen catalogue on the right.</summary>
internal static class ShopDialog
{
    private const float ListWidth = 660;
    private const float ListHeight = 396;
    private const float Gap = 8;

    public static ShopPopup Create(Universe universe) =>
        Dialog<ShopPopup>.Framed(
            "Shop",
            Hues.Purple,
            new(1100, 570),
            (popup, dialog) =>
            {
                dialog.AddCloseButton();
                var stage = dialog.Body.Inset(Hues.Blue, 364, 470).At(Alignment.BottomLeft, 30, 38).Window();
                stage.Sunburst(Color.White.WithAlpha(0.75f), 620).At(0, 30);
                var turntable = PreviewStudio.AddTo(stage.Group("Model", 0, 0).At(0, 12), 370);
                var caption = stage.Heading("", 36, 330).At(Alignment.Top, 0, -10);

                // Seen when neither button covers it.
                stage.Heading("Equipped", 26, 200).At(Alignment.Bottom, 0, 36);
                var equip = stage.TextButton("Equip", "Equip", Hues.Green, Icons.Check).At(Alignment.Bottom, 0, 16);
                var buy = stage.AdButton("Unlock", "Unlock").At(Alignment.Bottom, 0, 16);

                var tabs = dialog.Body.Row("Tabs", ListWidth, 60, 9).At(Alignment.TopRight, -32, -62);
                var list = dialog
                    .Body.Inset(Hues.Sand, ListWidth, ListHeight)
                    .Named("List")
                    .At(Alignment.BottomRight, -32, 38);

                // Every catalogue fits, since a page that scrolled would open at its lower end.
                var scroll = list.With(
                    new ScrollView
                    {
                        Content = list.Group("Pages"),
                        Horizontal = false,
                        Vertical = false,
                    }
                );
                var entry = Template.Deferred<ShopItem>("Entry", FillEntry, new RectTransform());

                AddPage(
                    "Characters",
                    Icons.Person,
                    columns: 6,
                    rows: 3,
                    new SkinShop { _skinManager = universe.SkinManager }
                );
                AddPage(
                    "Pogo sticks",
                    Icons.PogoStick,
                    columns: 3,
                    rows: 2,
                    new PogoShop { vehicleManager = universe.PogoVehicle }
                );
                AddPage(
                    "Skateboards",
                    Icons.Skateboard,
                    columns: 3,
                    rows: 2,
                    new SkateboardShop { _skateboardManager = universe.SkateboardVehicle }
                );

                void AddPage(string name, Sprite icon, int columns, int rows, ShopPage page)
                {
                    tabs.Tab(name, icon, 214).OnClick(popup.PlayButtonClick);
                    var grid = scroll.Content!.Group($"{name} page");
                    var cell =
                        (new Vector2(ListWidth, ListHeight) - new Vector2(2 * Gap)) / new Vector2(columns, rows)
                        - new Vector2(Gap);
                    grid.With(
                        new GridLayout
                        {
                            CellSize = cell,
                            Spacing = new(Gap),
                            Columns = columns,
                        }
                    );

                    page.itemPrefab = entry;
                    page._scrollRect = scroll;
                    page._container = grid;
                    page._previewContainer = turntable;
                    page._equipBtn = equip;
                    page._buyBtn = buy;
                    page._nameTxt = caption;
                    grid.With(page);
                }
            }
        );

    private static void FillEntry(ShopItem entry)
    {
        entry._selectBtn = entry.MakePressable<Button>();
        var face = entry._selectBtn.Face;
        entry._backgroundImages =
        [
            Surfaces.Slab(Hues.Green),
            Surfaces.Slab(Hues.Purple.Lighter(0.62f)),
            Surfaces.Slab(Hues.Blue),
        ];
        entry._background = face.Surface(null);
        entry._icon = face.Picture(null, 0).Filling(new Edges(3, 10, 3, 4));
        entry._lockedShadowGO = face.Surface(Surfaces.Rounded, Hues.Ink.WithAlpha(0.06f)).Filling(2).SceneObject;
        entry._selectedGO = face.Surface(Surfaces.Frame, Hues.Yellow).Filling(-6).SceneObject;
        entry._lockedIconGO = face.Picture(Icons.Lock, 32).At(Alignment.BottomRight, -3, 6).SceneObject;
        entry._equipedGO = face.Medal(Icons.Check, Hues.Green, 38).At(Alignment.BottomRight, 2, 0).SceneObject;
    }
}
