/*
 * Checks how the rating dialog deals with a store review that fails. A scripted review service
 * replaces the installed one, the dialog is asked to rate, and the test then counts review
 * launches and opened pages.
 */
using Nimbra;
using Pellar;

namespace Tumblix.Tests;

public sealed class RateTests : GameTest
{
    /// <summary>
    /// With two failed requests a third would succeed and launch, so zero launches proves that the
    /// dialog stops after the second. A failed launch is not repeated but leads to the page.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, 0)]
    [InlineData(1, true, 1, 0)]
    [InlineData(2, true, 0, 1)]
    [InlineData(0, false, 1, 1)]
    public void A_review_is_asked_for_twice_and_falls_back_on_the_store_page_once(
        int failedRequests,
        bool launchWorks,
        int launches,
        int pages
    )
    {
        Launch();
        Play(ModeNames.VaroDovavur);
        var review = new FlakyReview(failedRequests, launchWorks);
        PellarServices.Install(PellarServices.Current with { Review = review });
        PellarServices.Current.Settings.storeAddress = "https://store.example";

        var dialog = PopupManager.Current.ShowImmediately<RatePopup>()!;
        StepSeconds(0.5f);
        dialog.RateAndReview();
        StepSeconds(0.5f);

        Assert.Equal((launches, pages), (review.Launches, Opened.Count));
        Assert.False(dialog.SceneObject.Active);
    }

    private sealed class FlakyReview(int failedRequests, bool launchWorks) : IStoreReview
    {
        public int Launches { get; private set; }

        /// <summary>
        /// The count drops on each call: starting from 1, the first request fails and the second
        /// succeeds.
        /// </summary>
        public ReviewOperation RequestFlow() => Finished(failedRequests-- <= 0);

        public ReviewOperation LaunchFlow(ReviewTicket? ticket)
        {
            Launches++;
            return Finished(launchWorks && ticket is not null);
        }

        /// <summary>
        /// The operation is already finished when the dialog receives it.
        /// </summary>
        private static ReviewOperation Finished(bool succeeded)
        {
            var operation = new ReviewOperation();
            if (succeeded)
                operation.Succeed(new ReviewTicket());
            else
                operation.Fail("The store is out of reach.");
            return operation;
        }
    }
}
