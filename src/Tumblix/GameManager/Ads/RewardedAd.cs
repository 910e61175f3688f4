using Pellar;

namespace Tumblix;

/// <summary>Offers something for watching an advertisement to its end.</summary>
public static class RewardedAd
{
    /// <summary>Runs <paramref name="onEarned"/> only if the advertisement pays out.</summary>
    public static void Offer(string placement, Action onEarned, object? title = null) =>
        PellarAdsSdk.ShowRewarded(
            earned =>
            {
                if (earned)
                    onEarned();
            },
            placement,
            title is null ? [] : [AdBreak.TitleKey, title]
        );
}
