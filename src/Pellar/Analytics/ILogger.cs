namespace Pellar;

/// <summary>A destination of events. Parameters are flat lists: key, value, key, value, ...</summary>
public interface ILogger
{
    void Log(string eventName, params object?[]? parameters);

    void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters);

    void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string? receipt,
        params object?[]? otherParameters
    );
}
