/*
 * Shows, hides and updates three advertisement cards, which the constructor builds once on a
 * canvas of their own. Show picks the card by format, places a small one by position and gives a
 * hidden one the next pitch. SetCountdown words the full-screen card's status by the flag that the
 * last full-screen Show stored, so that Show has to come first. A press of the close button only
 * raises ClosePressed; the card stays until Hide is called.
 */
using Engine.UI;
using Pellar;

namespace Tumblix.Content;

/// <summary>Draws the house advertisements, in the game's own style.</summary>
internal sealed class AdCards : IAdCards
{
    private const float EdgeGap = 5;

    private readonly AdCard _fullScreen;
    private readonly AdCard _banner;
    private readonly AdCard _rectangle;
    private readonly Button _close;
    private readonly Label _countdown;

    private bool _pays;
    private int _shownSeconds;
    private int _turn;

    public AdCards(Transform parent)
    {
        var canvas = Canvas.Create("Advertisements", parent, ScreenOrder.Ads);
        _banner = AdCard.Banner(canvas);
        _rectangle = AdCard.Rectangle(canvas);
        _fullScreen = AdCard.FullScreen(canvas);

        var status = _fullScreen.Root.Group("Countdown", 330, 52).At(Alignment.TopRight, -104, -28);
        _countdown = status.Surface(UiSprites.Groove).Heading("", 24, 300);
        _close = _fullScreen.Root.CloseButton().Named("Close ad").At(Alignment.TopRight, -26, -22);
        _close.Clicked.AddListener(() => ClosePressed?.Invoke());
    }

    public event Action? ClosePressed;

    public void Show(AdFormat format, AdsViewPosition position)
    {
        var card = CardOf(format);
        var isFullScreen = ReferenceEquals(card, _fullScreen);
        if (isFullScreen)
        {
            _pays = format == AdFormat.Rewarded;
            // Makes the next SetCountdown write its text even if the number equals the last
            // advertisement's, since the wording may have changed with _pays.
            _shownSeconds = -1;
        }
        else
        {
            var place = PlaceOf(position);
            // Points from the chosen edge towards the middle. Top right, at (1, 1), gives (-5,
            // -5), and a centred axis, at 0.5, gives 0.
            var inwards = (Vector2.One - 2 * place.Point) * EdgeGap;
            card.Root.At(place, inwards.X, inwards.Y);
        }

        // A card already on screen keeps its pitch, so a repeated Show can move it but neither
        // uses up a turn nor restarts the fade.
        if (!card.Root.SceneObject.Active)
            card.Show(HousePitch.For(_turn++), paleness: isFullScreen ? 0 : 0.6f);
    }

    public void Hide(AdFormat format)
    {
        // A destroyed root is passed over, so Hide may still be called once the canvas is gone.
        if (CardOf(format).Root is { IsDestroyed: false } root)
            root.Hidden();
    }

    public void SetCountdown(float secondsLeft, bool canClose)
    {
        // Set ahead of the early return, because closing can become possible while the whole
        // second stays the same.
        _close.SceneObject.Active = canClose;
        // Rounding up keeps 1 on show until the time is out: 0.2 reads as 1, and only 0 or less
        // brings the closing words.
        var seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _countdown.Color = seconds > 0 ? Color.White : UiColors.Green.Lighter(0.4f);
        _countdown.Text = (_pays, seconds > 0) switch
        {
            (true, true) => $"Reward in {seconds}",
            (true, false) => "Reward earned!",
            (false, true) => $"Close in {seconds}",
            (false, false) => "Back to the game",
        };
    }

    private AdCard CardOf(AdFormat format) =>
        format switch
        {
            AdFormat.Banner => _banner,
            AdFormat.MediumRectangle => _rectangle,
            _ => _fullScreen,
        };

    private static Alignment PlaceOf(AdsViewPosition position) =>
        position switch
        {
            AdsViewPosition.TopLeft => Alignment.TopLeft,
            AdsViewPosition.TopCenter => Alignment.Top,
            AdsViewPosition.TopRight => Alignment.TopRight,
            AdsViewPosition.CenterLeft => Alignment.Left,
            AdsViewPosition.CenterRight => Alignment.Right,
            AdsViewPosition.BottomLeft => Alignment.BottomLeft,
            AdsViewPosition.BottomCenter => Alignment.Bottom,
            AdsViewPosition.BottomRight => Alignment.BottomRight,
            _ => Alignment.Center,
        };
}
