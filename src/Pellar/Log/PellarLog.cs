/*
 * Sends events and properties to the log server as GET requests whose address carries the
 * operation, app token, client id and query. Init creates the scene object; OnCreate settles
 * identity and address and, with autoStart, opens a session, whose reply decides between going on,
 * moving to another address, switching off and trying again later. Until sessionId is set, Send
 * stores finished addresses in pendingRequests; afterwards it sends directly and queues what
 * failed. ProcessPending and OnPendingResult call each other to drain that queue, and
 * processPending keeps them to one queued request at a time.
 */
using System.Text.Json;
using static Pellar.SessionStartResponse;

namespace Pellar;

/// <summary>
/// The client of the HTTP log server. Requests made before the session exists, and those that fail, wait in a queue
/// that is sent one at a time. With no server address it drops everything.
/// </summary>
public sealed class PellarLog : Behaviour
{
    public const string CLIENT_ID = "PellarSdk.Log.clientId";

    private const int SESSION_START_RETRY_TIME = 30;
    private const int MAX_LOG_RETRIES = 5;
    private const int LOG_RETRY_TIME = 5;
    private const string CHARS = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int CLIENT_ID_LENGTH = 24;
    private const int MaxRedirects = 5;
    private const int Platform = 4;
    /// <summary>
    /// Has two uses: it is the token until OnCreate reads the configured one, and Trace writes only
    /// while the token equals it. PellarConfig's default differs, so tracing is off unless the
    /// asset sets this value.
    /// </summary>
    private const string VerboseAppToken = "kvzu";

    /// <summary>Left empty, the address comes from <see cref="PellarSettings.logServer"/>.</summary>
    [Designer]
    public string baseUrl = "";

    [Designer]
    public bool autoStart = true;

    [Designer]
    public float timeoutSeconds = WebRequest.DefaultTimeout;

    /// <summary>
    /// Complete addresses in sending order. Each begins with the current baseUrl, which MoveTo
    /// relies on.
    /// </summary>
    private readonly List<UrlEntry> pendingRequests = [];
    private string? sessionId;
    private string clientId = "";
    private string appToken = VerboseAppToken;
    private int appVersion = 1;
    /// <summary>
    /// True from the sending of a queued request until its result. It is false during the pause
    /// before a retry, so another call to ProcessPending may send the front entry sooner.
    /// </summary>
    private bool processPending;
    private bool disableLog;

    private static readonly WorldLocal<PellarLog> Live = new();

    public static PellarLog? Instance
    {
        get => Live.Peek();
        private set => Live.Value = value!;
    }

    /// <summary>
    /// Leaves out a queued request that is on its way, because ProcessPending removes it before
    /// sending.
    /// </summary>
    internal int QueueLength => pendingRequests.Count;
    internal int RequestsInFlight { get; private set; }

    public static void Init() => new SceneObject("PellarLog").Add<PellarLog>();

    /// <summary>
    /// Works the code out anew on each call, whereas AppUtils.GetAppVersion keeps the first one it
    /// finds.
    /// </summary>
    public static int GetAppVersion() => AppUtils.TryGetVersionCode() ?? 1;

    public static void Log(string eventName, params object?[]? keyValues)
    {
        if (Instance != null && !Instance.disableLog)
            Instance.Send(Instance.Url("log", $"/{eventName}{LogQuery.From(keyValues)}"), Instance.OnLogReply);
    }

    public static void SetProperties(params object?[]? keyValues)
    {
        if (Instance != null)
            Instance.Send(Instance.Url("set", LogQuery.From(keyValues)));
    }

    /// <summary>Reads properties, without queue or retry; <paramref name="done"/> gets null on failure.</summary>
    public static void GetProperties<T>(Action<GetPropertiesResponse<T>?> done, params string[]? keys)
    {
        // Without a session the answer comes at once, inside this call, with status 1. An empty
        // key list is only traced, and done is not called.
        if (Instance == null || Instance.sessionId == null)
            done(new GetPropertiesResponse<T> { status = 1, message = "Session null. Call Start first" });
        else if (keys is null or [])
            Instance.Trace("Empty keys. Ignore request!");
        else
            Instance.Request(Instance.Url("get", LogQuery.From(["keys", keys])), done);
    }

    public void SessionStart() => StartSession(redirects: 0);

    protected override void OnCreate()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
        clientId = LoadClientId();
        appToken = PellarConfig.CONFIG.appToken;
        appVersion = GetAppVersion();
        // Trailing slashes are cut because Url adds its own. This and the fields above must be set
        // before SessionStart, which builds its address from them.
        baseUrl = (baseUrl == "" ? PellarServices.Current.Settings.logServer : baseUrl).TrimEnd('/');
        if (autoStart)
            SessionStart();
    }

    /// <summary>
    /// Drawn at random once and then stored, so later launches present themselves under the same
    /// id.
    /// </summary>
    private static string LoadClientId()
    {
        string id = Prefs.GetString(CLIENT_ID, "");
        if (id == "")
        {
            id = string.Concat(Enumerable.Range(0, CLIENT_ID_LENGTH).Select(_ => CHARS[Rng.Range(0, CHARS.Length)]));
            Prefs.SetString(CLIENT_ID, id);
        }
        return id;
    }

    private string Url(string operation, string rest) => $"{baseUrl}/{operation}/{appToken}/{clientId}{rest}";

    private void StartSession(int redirects)
    {
        // The delayed retry and outside callers can both get here after a session has been opened;
        // they must not open a second one.
        if (sessionId != null || baseUrl == "")
            return;

        string url = Url("session_start", LogQuery.From(["version", appVersion, "platform", Platform]));
        Request<SessionStartResponse>(url, reply => OnSessionReply(reply, redirects));
    }

    private void OnSessionReply(SessionStartResponse? reply, int redirects)
    {
        switch (reply)
        {
            case { status: STATUS_OK, sessionId: not null }:
                sessionId = reply.sessionId;
                Trace($"sessionId: {sessionId}");
                // Releases what Send queued while there was no session.
                ProcessPending();
                break;
            // With MaxRedirects at 5, replies are followed at counts 0 to 4; a sixth redirect in a
            // row falls to the default case, as does one whose address is not valid.
            case { status: STATUS_REDIRECT } when redirects < MaxRedirects && WebRequest.IsWebAddress(reply.baseUrl):
                MoveTo(reply.baseUrl.TrimEnd('/'));
                StartSession(redirects + 1);
                break;
            case { status: STATUS_DISABLE_LOG }:
                Disable();
                break;
            default:
                // Also reached when the request failed or the reply was unreadable. The retry goes
                // through SessionStart, so the redirect count begins at 0 again, and the number of
                // retries has no limit.
                StartRoutine(DelayCall(SESSION_START_RETRY_TIME, SessionStart));
                break;
        }
    }

    private void MoveTo(string newBaseUrl)
    {
        // Swaps the prefix: with "old" as the base, "old/log/x" loses its first 3 characters and
        // becomes "new/log/x". The old baseUrl gives the length to cut, so it must be replaced
        // after the loop.
        foreach (UrlEntry entry in pendingRequests)
            entry.url = newBaseUrl + entry.url[baseUrl.Length..];
        baseUrl = newBaseUrl;
    }

    private void OnLogReply(Response reply)
    {
        if (reply.status == STATUS_DISABLE_LOG)
            Disable();
    }

    private void Disable()
    {
        // Log and ProcessPending check this flag; entries already queued stay in the list unsent.
        disableLog = true;
        Engine.Log.Info("Pellar log disabled");
    }

    /// <summary>
    /// Calls onReply only for a direct request that got a readable reply; a queued entry keeps the
    /// address and retry count alone.
    /// </summary>
    private void Send(string url, Action<Response>? onReply = null)
    {
        if (baseUrl == "")
            return;
        if (sessionId == null)
        {
            Enqueue(new UrlEntry(url, retryCount: 0));
            return;
        }

        Request<Response>(
            url,
            reply =>
            {
                if (reply != null)
                {
                    onReply?.Invoke(reply);
                    return;
                }
                // Starts at 1 because the direct attempt counts as the first failure.
                Enqueue(new UrlEntry(url, retryCount: 1));
                ProcessPending();
            }
        );
    }

    private void Enqueue(UrlEntry entry)
    {
        pendingRequests.Add(entry);
        Trace($"add queue: {entry.url}");
    }

    private void ProcessPending()
    {
        if (processPending || disableLog || pendingRequests is not [var entry, ..])
            return;

        Trace($"queue: {pendingRequests.Count}");
        pendingRequests.RemoveAt(0);
        processPending = true;
        Request<Response>(entry.url, reply => OnPendingResult(entry, reply));
    }

    private void OnPendingResult(UrlEntry entry, Response? reply)
    {
        processPending = false;
        // The count goes up before the comparison. An entry queued at 0 is discarded when its
        // sixth try fails; one queued at 1 after a direct failure gets five more, so both are sent
        // six times at most.
        if (reply == null && ++entry.retryCount <= MAX_LOG_RETRIES)
        {
            // Back to the front, so that entries behind it do not overtake it.
            pendingRequests.Insert(0, entry);
            StartRoutine(DelayCall(LOG_RETRY_TIME, ProcessPending));
            return;
        }

        if (reply == null)
            Trace($"discard log: {entry.url}");
        // Reached after a success and after a discard alike, so one hopeless entry does not block
        // the rest.
        ProcessPending();
    }

    private void Request<TReply>(string url, Action<TReply?> done)
        where TReply : Response => StartRoutine(RequestRoutine(url, done));

    private IEnumerator<Wait> RequestRoutine<TReply>(string url, Action<TReply?> done)
        where TReply : Response
    {
        Trace(url);
        using var request = WebRequest.Get(url, timeoutSeconds);
        RequestsInFlight++;
        yield return Wait.For(request);
        // Lowered before done runs, since the callback may start the next request at once.
        RequestsInFlight--;
        done(request.Succeeded ? Parse<TReply>(request.Text) : null);
    }

    /// <summary>
    /// An unreadable body gives null just as a failed request does, so callers queue or retry in
    /// both cases.
    /// </summary>
    private TReply? Parse<TReply>(string text)
        where TReply : Response
    {
        Trace(text);
        try
        {
            return Json.Read<TReply>(text);
        }
        catch (JsonException e)
        {
            Engine.Log.Info($"Unreadable reply from the log server: {e.Message}");
            return null;
        }
    }

    private static IEnumerator<Wait> DelayCall(int seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void Trace(string line)
    {
        if (appToken == VerboseAppToken)
            Engine.Log.Info(line);
    }
}
