using Orvane;
using Pellar;

namespace Tumblix;

/// <summary>The game's own queue of analytics events. Once the service is ready it sends one a second.</summary>
public sealed class AppServicesManager : Singleton<AppServicesManager>
{
    private static readonly Queue<(string Name, AnalyticsParameter[] Parameters)> logQueue = new();
    private static readonly Queue<Exception> errorQueue = new();
    private static bool started;

    public static bool AppServicesInitialized { get; private set; }

    private static IAppServices Service => PellarServices.Current.AppServices;

    public static void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        logQueue.Enqueue((name, parameters));

    public static void LogException(Exception exception) => errorQueue.Enqueue(exception);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (started)
            throw new InvalidOperationException("AppServicesManager already started");

        started = true;
        Service.CheckDependenciesAsync().ThenOnMainThread(OnDependenciesChecked);
        StartRoutine(UpdateAppServices());
    }

    private static void OnDependenciesChecked(Task<DependencyStatus> check)
    {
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
            if (AppServicesInitialized && logQueue.TryDequeue(out var entry))
                Service.LogEvent(entry.Name, entry.Parameters);
        }
    }
}
