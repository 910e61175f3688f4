/*
 * Builds the home screen's canvas and binds its views. The root view comes first, and the mode
 * list, the navigator and the daily notice are then bound below it, all to the same Self property.
 * The navigator has to exist before the top bar and the row of places, since their clicks go to
 * its methods. The mode cards are not made here: FillCard is handed over in a template, and
 * MapPreparationView gets that template with the grid to put the cards in.
 */
using Engine.UI;

namespace Tumblix.Content;

/// <summary>The home screen: the logo and the ways to the dialogs on the left, the mini-games on the right.</summary>
internal static class HomeScreen
{
    private const float Margin = 24;
    private static readonly Vector2 CardSize = new(240, 252);
    /// <summary>
    /// The order here is the order of the sprites that each card receives, so moving a colour
    /// changes what an index stands for.
    /// </summary>
    private static readonly Color[] CardColors =
    [
        UiColors.Green,
        UiColors.Pink,
        UiColors.Blue,
        UiColors.Orange,
        UiColors.Purple,
        UiColors.Mint,
    ];

    /// <summary>The faces of the modes' cards, which are the slowest part of the screen to paint.</summary>
    public static IEnumerable<Sprite> Cards => CardColors.Select(color => UiSprites.Card(color, CardSize));

    public static void Build()
    {
        var canvas = Canvas.Create("Home screen", sortingOrder: ScreenOrder.Main);
        canvas.With(new CanvasGroup());
        var view = canvas.With(new MainUIDetailView());
        // Needs the root view, so it comes after it.
        canvas.With(new UIInjecter { _mainUIDetailView = view });

        // A frame of fixed width, so that the character in the backdrop stands in its gap in every window.
        var frame = canvas.Group("Frame", 1280, 0);
        (frame.AnchorMin, frame.AnchorMax) = (Alignment.Bottom.Point, Alignment.Top.Point);
        frame.Picture(Logo.Sprite, 450).At(Alignment.Top, -392, 127).Rocking(1.5f, 4);
        // The mode grid is 744 wide and ends 24 from the right of the 1280 frame, so its left edge
        // is at 512 and the heading starts just inside it.
        frame.Heading("Pick a game!", 40, 360).At(Alignment.Left, 516, 300).Alignment = Alignment.Left;
        view.BindSubView(nameof(MainUIDetail.Self), ModeList(frame));

        // The navigator sits on the frame itself. AddTopBar both wires buttons to it and gives it
        // the label for the player's name.
        var navigator = view.BindSubView(nameof(MainUIDetail.Self), frame.With(new NavigatorView()));
        AddTopBar(frame, navigator);

        // Three places of 118 with gaps of 14 take 382 of the 400.
        var places = frame.Row("Places", 400, 116, 14).At(Alignment.BottomLeft, Margin, Margin - 4);
        Place(places, "Shop", Icons.Shop, UiColors.Purple).OnClick(navigator.OpenShop);
        var daily = Place(places, "Daily", Icons.Calendar, UiColors.Blue).OnClick(navigator.OpenDaily);
        Place(places, "Spin", Icons.Wheel, UiColors.Pink).OnClick(navigator.OpenSpin);

        // The notice view lives on the Daily button, which is why that button is kept in a
        // variable; the mark on its face follows NotiDaily.
        var notification = view.BindSubView(nameof(MainUIDetail.Self), daily.With(new NotificationView()));
        notification.BindShown(nameof(notification.NotiDaily), daily.Face.NoticeMark());
    }

    private static void AddTopBar(RectTransform frame, NavigatorView navigator)
    {
        frame
            .RoundButton<Button>("Settings", Icons.Gear, UiColors.Blue, 66)
            .At(Alignment.TopRight, -Margin, -18)
            .OnClick(navigator.OpenSettings);

        // The 82 is the settings button's 66 and a gap of 16, so a change to that button's size
        // has to be repeated here.
        var profile = frame
            .Pressable<Button>("Profile", 280, 66)
            .At(Alignment.TopRight, -Margin - 82, -18)
            .OnClick(navigator.OpenUserInfo);
        profile.Face.Surface(UiSprites.Groove).Filling(new Edges(20, 8, 0, 8));
        profile.Face.Medal(Icons.Person, UiColors.Orange, 66).At(Alignment.Left);
        profile.Face.Picture(Icons.Pencil, 28).At(Alignment.Right, -14);
        navigator._usernameText = profile.Face.Heading("", 22, 166).At(14, 0);
        // The name is the player's own text, so anything in it that looks like a tag should appear
        // as typed.
        navigator._usernameText.ReadsTags = false;
    }

    private static Button Place(Component row, string name, Sprite icon, Color color)
    {
        var button = row.Pressable<Button>(name, 118, 112);
        button.Face.Surface(UiSprites.Slab(color));
        button.Face.Picture(icon, 66).At(0, 16);
        button.Face.Heading(name, 23, 104).At(Alignment.Bottom, 0, 10);
        return button;
    }

    private static MapPreparationView ModeList(RectTransform frame)
    {
        const float gap = 12;
        // Sized to hold exactly 3 by 2 cards: 3 * 240 + 2 * 12 = 744 wide and 2 * 252 + 12 = 516
        // high. A seventh mode would start a third row outside this area.
        var grid = frame.Group("Modes", 3 * CardSize.X + 2 * gap, 2 * CardSize.Y + gap).At(Alignment.Right, -Margin, 0);
        grid.With(
            new GridLayout
            {
                CellSize = CardSize,
                Spacing = new(gap),
                Columns = 3,
            }
        );
        return grid.With(
            new MapPreparationView
            {
                _container = grid,
                _gameItemPrefab = Template.Deferred<GameItem>("Mode", FillCard, new RectTransform()),
            }
        );
    }

    private static void FillCard(GameItem card)
    {
        // The template starts from a bare RectTransform, so the card is given its size before its
        // face is built.
        card._gameBtn = card.Sized(CardSize.X, CardSize.Y).MakePressable<Button>();
        var face = card._gameBtn.Face;

        // Cards is a lazy query, so spreading it calls UiSprites.Card for each colour again
        // whenever a card is filled, and the card keeps the resulting list.
        card._arrSpriteHightlight = [.. Cards];
        // Left without a sprite, to be given one of those above, and added first so that the photo
        // and the texts lie over it.
        card._hightlight = face.Picture(null, 0);

        var photo = face.Photo(216, 140, out card._icon).At(Alignment.Top, 0, -12);
        var online = photo.Patch(UiColors.Dim, 122, 24).At(Alignment.TopLeft, 9, -9);
        online.Picture(UiSprites.Dot, 10).At(Alignment.Left, 9).Color = UiColors.Green.Lighter(0.2f);
        card._onlineTxt = online.Text("", 14, 98).At(8, 0);
        card._onlineTxt.Color = Color.White;
        photo.Medal(Icons.Play, UiColors.Yellow, 48).At(Alignment.BottomRight, 4, -4);

        card._nameTxt = face.Heading("", 28, 216).At(Alignment.Bottom, 0, 56);
        // The chain ends in Heading, so the field receives the label on the bar, while the bar's
        // moving part comes out through the out argument.
        card._progressTxt = face.Bar(UiColors.Yellow, 204, 30, out card._progressBar)
            .At(Alignment.Bottom, 0, 22)
            .Heading("", 16, 190);
    }
}
