/*
 * Looks up each event name in eventToTokens and sends an attribution event for the token found; a
 * name without a token is dropped silently. Purchases follow the same rule under the fixed name
 * IN_APP_PURCHASE, with revenue, currency and product id attached. Ad revenue needs no token.
 * Extra key-value pairs travel along as callback parameters in text form.
 */
namespace Pellar;

/// <summary>Sends ad revenue, and the events that have been given a token, to the attribution service.</summary>
public sealed class AttributionLogger : Behaviour, ILogger
{
    public const string IN_APP_PURCHASE = "in_app_purchase";

    /// <summary>
    /// Keys are event names, matched exactly and with regard to case; values are the service's
    /// tokens.
    /// </summary>
    [Designer]
    public Dictionary<string, string> eventToTokens = [];

    private static readonly WorldLocal<AttributionLogger> Live = new();

    public static AttributionLogger? Instance
    {
        get => Live.Peek();
        private set => Live.Value = value!;
    }

    private static IAttribution Service => PellarServices.Current.Attribution;

    public void Log(string eventName, params object?[]? parameters)
    {
        if (!eventToTokens.TryGetValue(eventName, out string? token))
            return;

        var tracked = new AttributionEvent(token);
        tracked.CallbackParameters.AddRange(KeyValues.TextPairs(parameters));
        Service.TrackEvent(tracked);
    }

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters)
    {
        var tracked = new AdRevenue(source, revenue, currencyCode);
        tracked.CallbackParameters.AddRange(KeyValues.TextPairs(otherParameters));
        Service.TrackAdRevenue(tracked);
    }

    public void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string? receipt,
        params object?[]? otherParameters
    )
    {
        if (!eventToTokens.TryGetValue(IN_APP_PURCHASE, out string? token))
            return;

        var tracked = new AttributionEvent(token) { Revenue = revenue, Currency = currencyCode };
        // The product id goes in front of the caller's pairs, which are added as they come,
        // repeated keys included.
        tracked.CallbackParameters.AddRange([new("product_id", productId), .. KeyValues.TextPairs(otherParameters)]);
        Service.TrackEvent(tracked);
    }

    /// <summary>
    /// The instance created last takes the place of an earlier one.
    /// </summary>
    protected override void OnCreate() => Instance = this;
}
