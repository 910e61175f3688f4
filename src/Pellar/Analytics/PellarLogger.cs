/*
 * Passes events, ad revenue and purchases on to a list of loggers, one after another in list
 * order. OnCreate publishes the instance, keeps its scene object across scenes and collects the
 * loggers that sit on it; AddLogger appends others at run time.
 */
namespace Pellar;

/// <summary>Forwards every event to all the loggers on its scene object.</summary>
public sealed class PellarLogger : Behaviour
{
    private readonly List<ILogger> loggers = [];

    private static readonly WorldLocal<PellarLogger> Live = new();

    public static PellarLogger? Instance
    {
        get => Live.Peek();
        private set => Live.Value = value!;
    }

    /// <summary>
    /// Duplicates are not filtered: a logger that is already in the list would get each event
    /// twice.
    /// </summary>
    public void AddLogger(ILogger logger) => loggers.Add(logger);

    public void Log(string eventName, params object?[]? parameters)
    {
        // Engine.Log is written out because plain Log means this class's own method here.
        Engine.Log.Info($"PellarLogger: eventName={eventName}, params={Json.Write(parameters)}");
        foreach (ILogger logger in loggers)
            logger.Log(eventName, parameters);
    }

    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters)
    {
        foreach (ILogger logger in loggers)
            logger.LogAdRevenue(source, revenue, currencyCode, otherParameters);
    }

    public void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string? receipt,
        params object?[]? otherParameters
    )
    {
        foreach (ILogger logger in loggers)
            logger.LogIAP(productId, revenue, currencyCode, receipt, otherParameters);
    }

    protected override void OnCreate()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
        // PellarLogger does not implement ILogger itself, so it cannot end up in its own list and
        // call itself without end.
        loggers.AddRange(GetComponents<Behaviour>().OfType<ILogger>());
    }
}
