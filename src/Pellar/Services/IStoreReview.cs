namespace Pellar;

/// <summary>The app store's in-app review: request a ticket, then launch the flow with it.</summary>
public interface IStoreReview
{
    ReviewOperation RequestFlow();

    /// <summary>Fails without a ticket, or with one that has been used.</summary>
    ReviewOperation LaunchFlow(ReviewTicket? ticket);
}

/// <summary>Permission to launch the review flow once.</summary>
public sealed class ReviewTicket;
