namespace Tumblix;

/// <summary>An app store's in-app review.</summary>
public interface IReviewService
{
    /// <summary>Asks for a ticket that is good for one review; null when the store refuses.</summary>
    Task<object?> RequestReviewFlow();

    /// <summary>Shows the store's review sheet; false when it could not be shown.</summary>
    Task<bool> LaunchReviewFlow(object ticket);
}
