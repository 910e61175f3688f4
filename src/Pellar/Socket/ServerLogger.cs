/*
 * Introduces the installation to the server on connecting, reports play time and actions when the
 * application loses focus or pauses, and sends named events as text pairs. SendSessionStart sends
 * the stored token and launch count; OnInitSession stores the token and user record that come
 * back, while OnGameSession keeps the session id and replays the events in listEventLogOffline.
 * RemotePref holds the token, user record and launch count, and each change to them here is
 * followed by Save. SocketConnection creates the SocketManager in OnStart, and until then Log and
 * Send drop what they are given.
 */
using Pellar.Core.Pref;

namespace Pellar;

/// <summary>
/// The client of the log and leaderboard server: identifies the installation, reports sessions and logs events.
/// </summary>
public partial class ServerLogger : SocketConnection, ILogger
{
    private const int Platform = 4;

    [Designer]
    public int appVersion = 1;

    [Designer]
    public int appId = 1;

    /// <summary>The user properties to ask for when the session starts.</summary>
    [Designer]
    public string[]? userProperties;

    /// <summary>
    /// Handed to each report without copying, which works because Emit encodes the message before
    /// returning.
    /// </summary>
    private readonly List<int> sessionActions = [];
    private float sessionTime;
    /// <summary>
    /// Null until the first OnGameSession, so earlier reports carry no id. A disconnect leaves the
    /// last id in place.
    /// </summary>
    private string? sessionId;

    private static readonly WorldLocal<ServerLogger> Live = new();

    public static ServerLogger? Instance
    {
        get => Live.Peek();
        private set => Live.Value = value!;
    }

    /// <summary>Events to send when the server has named the game session.</summary>
    public List<EventCache> listEventLogOffline { get; } = [];

    /// <summary>
    /// Replaces the appId and appVersion set on the component. SendSessionStart reads both fields
    /// when it builds its message, so a call after that affects only the next session start.
    /// </summary>
    public static void Init()
    {
        Engine.Log.Info("Init ServerLogger");
        if (Instance == null)
            return;

        Instance.appId = -1;
        Instance.appVersion = GetAppVersion();
    }

    /// <exception cref="FormatException">The application's version does not have the form 1.N.</exception>
    public static int GetAppVersion() => AppUtils.VersionCode(App.Version);

    public void AddGameSession(params int[]? actions) => sessionActions.AddRange(actions ?? []);

    /// <summary>Sends the pairs as texts, skipping incomplete ones. An empty or odd list sends nothing.</summary>
    /// <exception cref="ArgumentException">A key is repeated, or is "event".</exception>
    public virtual void Log(string eventName, params object?[]? parameters)
    {
        // Three parameters, say "level", 3, "mode", drop the whole event, not just the unpaired
        // key.
        if (parameters is null or [] || parameters.Length % 2 != 0 || SocketManager == null)
            return;

        // From "a", 1, "b", null only the pair of "a" remains. If no pair is complete, the event
        // still goes out with its name alone.
        var values = KeyValues
            .Pairs(parameters)
            .Where(pair => pair is (not null, not null))
            .ToDictionary(pair => NumberText.Of(pair.Key), pair => NumberText.Of(pair.Value));
        // Added last and with Add, so a caller's own "event" key throws and cannot replace the
        // name.
        values.Add("event", eventName);
        Send(Events.LOG, values);
    }

    /// <summary>
    /// The fixed part is three whole pairs, so an odd otherParameters makes the total odd and Log
    /// drops the event. Repeating one of the fixed keys, such as "source", throws there.
    /// </summary>
    public virtual void LogAdRevenue(
        string source,
        double revenue,
        string currencyCode,
        params object?[]? otherParameters
    ) => Log("ad_revenue", ["source", source, "revenue", revenue, "currency", currencyCode, .. otherParameters ?? []]);

    public virtual void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string? receipt,
        params object?[]? otherParameters
    )
    {
        // An absent receipt becomes an empty text, because Log would skip a pair with a null
        // value.
        object[] purchase = ["product_id", productId, "receipt", receipt ?? "", "revenue", revenue];
        Log("in_app_purchase", [.. purchase, "currency", currencyCode, .. otherParameters ?? []]);
    }

    public void UpdateProperty(object?[]? keyValues) => UpdateProperty(null, keyValues);

    /// <exception cref="ArgumentException">The list is odd, has a gap or repeats a key.</exception>
    public void UpdateProperty(string[]? properties, object?[]? keyValues)
    {
        if (keyValues is null or [])
            return;
        // Stricter than Log: an incomplete pair throws here, where Log would skip it.
        if (keyValues.Length % 2 != 0 || keyValues.Contains(null))
            throw new ArgumentException("Every key needs a value, and neither may be null.", nameof(keyValues));

        Send(
            new CSUpdateProperty { keyValues = KeyValues.TextPairs(keyValues).ToDictionary(), properties = properties }
        );
    }

    /// <summary>
    /// Bound to its event through the parameter's class, like OnGameSession, so changing the
    /// signature changes what it receives.
    /// </summary>
    public void OnInitSession(SCInitSession reply)
    {
        RemotePref.Instance.AccessToken = reply.accessToken;
        RemotePref.Instance.UserInfo = reply.userInfo;
        RemotePref.Save();
        // Logs the user record only, which keeps the access token out of the log.
        Engine.Log.Info($"OnInitSession: {Json.Write(new { reply.userInfo })}");
    }

    public void OnGameSession(SCGameSession reply)
    {
        Engine.Log.Info($"ServerLogger: OnGameSession, sessionId={reply.id}");
        sessionId = reply.id;

        // Copied and cleared before replaying, because Log is virtual: an override that puts an
        // event back in the list would otherwise change it during the loop, and a later clear
        // would lose that event.
        EventCache[] cached = [.. listEventLogOffline];
        listEventLogOffline.Clear();
        foreach (EventCache entry in cached)
            Log(entry.eventName, entry.parameters);
    }

    // Closed between two connections, it gets no disconnect packet, and its requests will never be answered.
    public override void Disconnect()
    {
        base.Disconnect();
        // If the connection was open, the disconnect packet raised by the base call has already
        // emptied the list, and this call finds nothing left to answer.
        Replies.Abandon();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Counts starts of this component, not connections; reconnecting leaves the number as it
        // is.
        RemotePref.Instance.LaunchCount++;
        RemotePref.Save();
    }

    protected override void OnUpdate() => sessionTime += Time.Delta;

    /// <summary>
    /// Reports on losing focus only. If a pause follows, OnApplicationPause sends another report
    /// with the totals of that moment, so the server must not add reports up.
    /// </summary>
    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            SendSessionReport();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SendSessionReport();
    }

    protected override void OnServerConnect(SocketManager socket, Packet packet, IReadOnlyList<object?> arguments)
    {
        // The base call comes first: it marks the connection as open and stores its id for the
        // next handshake.
        base.OnServerConnect(socket, packet, arguments);
        SendSessionStart();
    }

    protected override void OnReconnect(SocketManager socket, Packet packet, IReadOnlyList<object?> arguments)
    {
        base.OnReconnect(socket, packet, arguments);
        SendSessionStart();
    }

    protected override void OnServerDisconnect(SocketManager socket, Packet packet, IReadOnlyList<object?> arguments)
    {
        base.OnServerDisconnect(socket, packet, arguments);
        // Requests already sent on this connection get null, so their callbacks cannot be paired
        // with replies from the next one.
        Replies.Abandon();
    }

    private void SendSessionStart()
    {
        RemotePref stored = RemotePref.Instance;
        var message = new CSInitSession
        {
            appId = appId,
            accessToken = stored.AccessToken,
            platform = Platform,
            properties = userProperties,
            version = appVersion,
            launchCount = stored.LaunchCount,
            remoteConfigId = stored.RemoteConfigId,
        };
        // The message goes out only from this callback, as advertId is not known before. The other
        // fields keep the values read above, even if the id arrives later.
        PellarServices.Current.Attribution.GetDeviceId(id =>
        {
            message.advertId = id;
            Send(message);
        });
    }

    // Nothing is reset: every report carries the totals of the run.
    private void SendSessionReport() =>
        Send(
            new CSGameSession
            {
                sessionId = sessionId,
                actions = sessionActions,
                sessionTime = sessionTime,
                launchCount = RemotePref.Instance.LaunchCount,
            }
        );
}
