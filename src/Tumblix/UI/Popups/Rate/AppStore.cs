namespace Tumblix;

/// <summary>Where players can rate the game. A build that is in no store has neither a page nor a review service.</summary>
public sealed class AppStore : Asset
{
    public Uri? BaseAddress { get; init; }
    public IReviewService? Reviews { get; init; }

    /// <summary>Opens a web address in the player's browser.</summary>
    public Action<Uri>? Browser { get; init; }

    /// <summary>Opens the game's page; false when there is none to open.</summary>
    public bool OpenDetailsPage()
    {
        if (BaseAddress is null || Browser is null)
            return false;
        Browser(new Uri(BaseAddress, $"/store/apps/details?id={Uri.EscapeDataString(App.Identifier)}"));
        return true;
    }
}
