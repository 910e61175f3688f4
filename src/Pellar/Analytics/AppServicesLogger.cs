/*
 * Turns a flat key-value list into typed analytics parameters for the app-services provider, while
 * both revenue operations have empty bodies and send nothing.
 */
namespace Pellar;

/// <summary>Sends events to the app-services provider's analytics; revenue is not its business.</summary>
public sealed class AppServicesLogger : Behaviour, ILogger
{
    public void Log(string eventName, params object?[]? parameters) =>
        PellarServices.Current.AppServices.LogEvent(
            eventName,
            [.. KeyValues.Pairs(parameters).Select(pair => Parameter(NumberText.Of(pair.Key), pair.Value))]
        );

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) { }

    public void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string? receipt,
        params object?[]? otherParameters
    ) { }

    /// <summary>
    /// Numbers keep a numeric type, widened to what the parameter takes: an int 3 goes out as the
    /// long 3, a float 1.5 as the double 1.5. Other values, bool and null included, become text
    /// through NumberText.
    /// </summary>
    private static AnalyticsParameter Parameter(string name, object? value) =>
        value switch
        {
            int or long => new(name, Convert.ToInt64(value)),
            float or double => new(name, Convert.ToDouble(value)),
            _ => new(name, NumberText.Of(value)),
        };
}
