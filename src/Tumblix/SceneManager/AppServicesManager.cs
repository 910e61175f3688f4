/*
 * Holds analytics events back until the service can take them. LogEvent only adds to a queue kept
 * per world, so it needs no instance of the manager. OnCreate starts both the dependency check and
 * the sending routine; the check's callback sets AppServicesInitialized, which the routine tests
 * on every pass. If the check fails, the flag stays false and events stay queued.
 */
using Orvane;
using Pellar;

namespace Tumblix;

/// <summary>The game's own queue of analytics events. Once the service is ready it sends one a second.</summary>
public sealed class AppServicesManager : Singleton<AppServicesManager>
{
    private static readonly WorldLocal<Queues> Current = new(() => new());

    public static bool AppServicesInitialized
    {
        get => Current.Value.IsInitialized;
        private set => Current.Value.IsInitialized = value;
    }

    private static Queue<(string Name, AnalyticsParameter[] Parameters)> logQueue => Current.Value.Events;
    private static Queue<Exception> errorQueue => Current.Value.Errors;

    private static bool started
    {
        get => Current.Value.IsStarted;
        set => Current.Value.IsStarted = value;
    }

    private static IAppServices Service => PellarServices.Current.AppServices;

    public static void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        logQueue.Enqueue((name, parameters));

    public static void LogException(Exception exception) => errorQueue.Enqueue(exception);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second manager in the same world would run a second routine and double the sending
        // rate.
        if (started)
            throw new InvalidOperationException("AppServicesManager already started");

        started = true;
        Service.CheckDependenciesAsync().ThenOnMainThread(OnDependenciesChecked);
        StartRoutine(UpdateAppServices());
    }

    private static void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        // Reading Result of a failed or cancelled task would throw, so both count as
        // UnavailableOther.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        AppServicesInitialized = status == DependencyStatus.Available;
        if (!AppServicesInitialized)
            Log.Error($"Could not resolve all app-services dependencies: {status}");
    }

    private static IEnumerator<Wait> UpdateAppServices()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            // The flag is tested first, so nothing leaves the queue before the service is ready.
            // Five events logged together take about five seconds to go out, oldest first.
            if (AppServicesInitialized && logQueue.TryDequeue(out var entry))
                Service.LogEvent(entry.Name, entry.Parameters);
        }
    }

    /// <summary>What waits to be sent in this world, and whether the service has started.</summary>
    private sealed class Queues
    {
        public readonly Queue<(string Name, AnalyticsParameter[] Parameters)> Events = new();
        public readonly Queue<Exception> Errors = new();
        public bool IsStarted;
        public bool IsInitialized;
    }
}
