/*
 * Starts the provider in two stages: Init asks for a dependency check, and OnDependenciesChecked
 * continues on the main thread with its answer. If the dependencies are available, it sends the
 * login event, connects push messaging, starts the remote fetch and finally raises
 * appServicesInitialized. Log depends on that flag, whereas EventLogin, ToggleTokenOnInit and the
 * remote-value getters reach the provider without asking for it. The messaging handlers and task
 * callbacks do no more than write to the engine's log.
 */
using System.Runtime.CompilerServices;
using EngineLog = Engine.Log;

namespace Pellar;

/// <summary>
/// Starts the app-services provider's analytics, messaging and remote configuration, if it can run here.
/// </summary>
public static partial class AppServicesManager
{
    private const string topic = "TestTopic";

    private static readonly WorldLocal<StrongBox<bool>> Initialized = new(() => new());

    public static bool appServicesInitialized
    {
        get => Initialized.Value.Value;
        private set => Initialized.Value.Value = value;
    }

    private static IAppServices Provider => PellarServices.Current.AppServices;

    /// <summary>Returns at once; the start-up goes on when the dependency check has answered.</summary>
    public static void Init()
    {
        EngineLog.Info("AppServicesManager Init");
        try
        {
            // The catch below covers a throw while the check is being started; a failure inside
            // the returned task reaches OnDependenciesChecked instead.
            Provider.CheckDependenciesAsync().ThenOnMainThread(OnDependenciesChecked);
        }
        catch (Exception e)
        {
            EngineLog.Info(e.ToString());
        }
    }

    /// <summary>Sends an analytics event with "success" = 1. It is lost if the provider has not started.</summary>
    public static void Log(string key)
    {
        if (appServicesInitialized)
            Provider.LogEvent(key, new AnalyticsParameter("success", 1));
    }

    /// <summary>
    /// Does not test appServicesInitialized, since the start-up calls it before the flag is raised,
    /// when Log would drop the event.
    /// </summary>
    public static void EventLogin() => Provider.LogEvent("login");

    public static void ToggleTokenOnInit()
    {
        bool enabled = !Provider.Messaging.TokenRegistrationOnInitEnabled;
        Provider.Messaging.TokenRegistrationOnInitEnabled = enabled;
        EngineLog.Info($"Set TokenRegistrationOnInitEnabled to {enabled}");
    }

    public static void OnMessageReceived(object? sender, PushMessage message)
    {
        EngineLog.Info("Received a new message");
        // A message can come without a notification and carry data alone, so each part is tested
        // separately.
        if (message.Notification is { } notification)
        {
            EngineLog.Info($"title: {notification.Title}");
            EngineLog.Info($"body: {notification.Body}");
            if (notification.AndroidChannelId != null)
                EngineLog.Info($"android channel_id: {notification.AndroidChannelId}");
        }
        if (!string.IsNullOrEmpty(message.From))
            EngineLog.Info($"from: {message.From}");
        if (message.Link != null)
            EngineLog.Info($"link: {message.Link}");
        if (message.Data is { Count: > 0 })
        {
            EngineLog.Info("data:");
            foreach ((string key, string value) in message.Data)
                EngineLog.Info($"  {key}: {value}");
        }
    }

    // Whoever holds the token can push messages to this device, so it stays out of the log.
    public static void OnTokenReceived(object? sender, string token) =>
        EngineLog.Info("Received Registration Token: ********");

    /// <summary>Logs how a finished task ended, and answers whether it succeeded.</summary>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        // Cancellation has to be tested first: a cancelled task has no Exception yet counts as
        // completed, so the last branch would report it as "completed".
        if (task.IsCanceled)
            EngineLog.Info($"{operation} canceled.");
        else if (task.Exception is { } failure)
        {
            EngineLog.Info($"{operation} encounted an error.");
            // Flatten unpacks nested AggregateExceptions, so each underlying error gets its own
            // entry, with the error code in front when it is the provider's own exception.
            foreach (Exception error in failure.Flatten().InnerExceptions)
                EngineLog.Info(error is AppServicesException own ? $"Error.{own.ErrorCode}: {error}" : $"{error}");
        }
        else if (task.IsCompleted)
            EngineLog.Info($"{operation} completed");
        return task.IsCompletedSuccessfully;
    }

    private static void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        // Reading Result of a failed or cancelled check would throw, so both are mapped to
        // UnavailableOther and leave by the same exit as a bad status.
        DependencyStatus status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        EngineLog.Info($"InitAppServices Success: {status}");
        if (status != DependencyStatus.Available)
        {
            EngineLog.Info($"Could not resolve all AppServices dependencies: {status}");
            return;
        }

        EventLogin();
        InitMessaging(Provider.Messaging);
        InitRemoteConfig();
        // Raised last, so if a step above throws, Log goes on dropping events.
        appServicesInitialized = true;
    }

    private static void InitMessaging(IPushMessaging messaging)
    {
        // The handlers are attached before the subscription is requested, so that a message or
        // token arriving early finds them in place.
        messaging.MessageReceived += OnMessageReceived;
        messaging.TokenReceived += OnTokenReceived;
        // Neither this task nor the permission request is awaited: the two may overlap, and their
        // outcome reaches the log without holding up the rest of the start-up.
        messaging.SubscribeAsync(topic).ThenOnMainThread(task => LogTaskCompletion(task, "SubscribeAsync"));
        EngineLog.Info("AppServices Messaging Initialized");
        messaging.RequestPermissionAsync().ThenOnMainThread(task => LogTaskCompletion(task, "RequestPermissionAsync"));
    }
}
