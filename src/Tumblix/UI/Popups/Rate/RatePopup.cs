using Engine.UI;
using Nimbra;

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

    [Designer]
    internal AppStore _store = null!;

    private int star;
    private Task<object?>? _storeReviewInfo;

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
        if (star < TopRating || !_store.OpenDetailsPage())
            HidePopup();
    }

    public void DirectlyOpen() => _store.OpenDetailsPage();

    public void RateAndReview()
    {
        // A task, since a routine would end when the dialog hides.
        _ = LaunchReview();
        HidePopup();
    }

    protected override void OnStart() => _storeReviewInfo = InitReview();

    protected override void LoadData() => SetViewStar(TopRating);

    private Task<object?> InitReview() => _store.Reviews?.RequestReviewFlow() ?? Task.FromResult<object?>(null);

    private async Task LaunchReview()
    {
        var ticket = _storeReviewInfo is { IsCompletedSuccessfully: true } prepared ? prepared.Result : null;
        _storeReviewInfo = null;
        ticket ??= await InitReview();
        if (ticket is null || !await _store.Reviews!.LaunchReviewFlow(ticket))
            DirectlyOpen();
    }
}
