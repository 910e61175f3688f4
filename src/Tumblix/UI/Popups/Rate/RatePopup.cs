using Engine.UI;
using Nimbra;
using Pellar;

namespace Tumblix;

/// <summary>Asks for stars, and sends a player who gives all five to the store.</summary>
public sealed class RatePopup : Popup
{
    private const int TopRating = 5;

    [Designer]
    internal Image[] starImg = [];

    /// <summary>A lit star, then an unlit one.</summary>
    [Designer]
    internal Sprite[] rateStar = [];

    private int star;
    private ReviewTicket? _storeReviewInfo;

    private static PellarServices Services => PellarServices.Current;

    public void SetViewStar(int star)
    {
        this.star = star;
        foreach (var (index, image) in starImg.Index())
            image.Sprite = rateStar[index < star ? 0 : 1];
    }

    public void OnClickStarBtn(int id) => SetViewStar(id + 1);

    public void OnClickRateBtn()
    {
        // With no store to go to, the button would otherwise seem dead.
        if (star < TopRating || !DirectlyOpen())
            HidePopup();
    }

    /// <summary>Opens the game's page in the store; false when there is no store or no browser.</summary>
    public bool DirectlyOpen() =>
        Services.Settings.StoreAddress is { Length: > 0 } store
        && Services.Browser.Open($"{store}/store/apps/details?id={Uri.EscapeDataString(App.Identifier)}");

    public void RateAndReview()
    {
        // On the manager, since the dialog's own routines end when it hides.
        PopupManager.Current.StartRoutine(LaunchReview());
        HidePopup();
    }

    protected override void OnStart() => StartRoutine(InitReview(force: false));

    protected override void LoadData() => SetViewStar(TopRating);

    /// <summary>Asks for a review ticket. A forced request that fails falls back on the store's page.</summary>
    private IEnumerator<Wait> InitReview(bool force)
    {
        var request = Services.Review.RequestFlow();
        yield return Wait.For(request);
        _storeReviewInfo = request.Ticket;
        if (force && _storeReviewInfo is null)
            DirectlyOpen();
    }

    private IEnumerator<Wait> LaunchReview()
    {
        StopAllRoutines();
        if (_storeReviewInfo is null)
            yield return Wait.For(InitReview(force: true));
        if (_storeReviewInfo is not { } ticket)
            yield break;

        _storeReviewInfo = null;
        var launch = Services.Review.LaunchFlow(ticket);
        yield return Wait.For(launch);
        if (launch.Error is not null)
            DirectlyOpen();
    }
}
