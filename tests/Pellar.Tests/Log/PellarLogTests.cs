/*
 * Runs the event logger against a loopback server and checks the exact requests, their order and
 * the retry times. The server opens a session on request and answers the rest as each test
 * decides, so failures, redirects and silence can be played out. Events logged before the session
 * is open wait in a queue. After each action the tests wait until no request is in flight, and
 * they step the world to reach the next retry.
 */
namespace Pellar.Tests;

public sealed class PellarLogTests : SdkTest
{
    private const string Session = """{"status":0,"sessionId":"s1"}""";

    private readonly LoopbackServer _server = new();

    /// <summary>
    /// Gives each test a server that accepts everything; a test replaces the answer before starting
    /// the logger if it needs another.
    /// </summary>
    public PellarLogTests() => AnswerLogs(_ => new("{}"));

    /// <summary>
    /// Values carry a letter for their type, as in _i1, _l2 or _bTrue, with a capital for arrays,
    /// while plain text has none. A repeated key keeps its first place but takes its last value. A
    /// semicolon inside an array item is escaped, because bare ones separate the items. Null gives
    /// an empty value, and a key without a value is dropped.
    /// </summary>
    public static TheoryData<object?[], string> Queries =>
        new()
        {
            { ["a", 1, "b", 2L, "a", true], "?a=_bTrue&b=_l2" },
            { ["f", 0.1f, "d", 1e20], "?f=_f0.1&d=_d1E%2b20" },
            { ["i", new[] { 1, -2 }, "s", new[] { "x;y", "z" }], "?i=_I1;-2&s=_Sx%3by;z" },
            { ["t", "a b&é/(*~)", "none", null], "?t=a+b%26%c3%a9%2f(*~)&none=" },
            { [], "" },
            { ["a", 1, "b"], "?a=_i1" },
        };

    /// <summary>
    /// Reads the client id at each use, because it is in the preferences only once the logger has
    /// created it.
    /// </summary>
    private static string Client => $"qzvx/{Prefs.GetString(PellarLog.CLIENT_ID, "")}";

    /// <summary>
    /// Keeps the last path segment with its query. This works because a slash inside a value is
    /// sent as %2f and cannot split it.
    /// </summary>
    private string[] Events => [.. _server.Requests.Where(r => r.Contains("/log/")).Select(r => r.Split('/')[^1])];

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Facade_events_wait_for_the_session_and_then_go_out_in_order()
    {
        WriteSettings(new { pellar = new { logServer = $"{_server.Address}/v1" } });
        Install();
        World.Step(1);
        PellarSdk.InitOnStartup();
        PellarSdk.LogEvent("enter_minigame", "minigame_title", "Razo Zodo");
        PellarSdk.LogAds(GameLoggerAdsType.OPEN_ADS, GameLoggerAdsState.FAIL, "P", "k", 1);
        // The play is counted before its event is built, so this event already carries 1, while
        // the two before it carry 0.
        PellarSdk.LogPlay(GameLoggerLevelPlayState.PLAY);
        new PellarSdk().LogIAP(0.99, "EUR", "gems");
        PellarLog.Log("LavaEndgamePopup: True");
        Settle();

        Assert.Matches("^qzvx/[a-z0-9]{24}$", Client);
        // Comparing the full list proves both the order and that nothing was sent twice. A space
        // becomes + in a query but %20 in the event name, which is part of the path.
        Assert.Equal(
            [
                $"/v1/session_start/{Client}?version=_i0&platform=_i4",
                $"/v1/log/{Client}/log_evt?minigame_title=Razo+Zodo&eventName=enter_minigame&countPlay=_i0",
                $"/v1/log/{Client}/log_ads?k=_i1&type=OPEN_ADS&state=FAIL&placement=P&countPlay=_i0",
                $"/v1/log/{Client}/log_play?countPlay=_i1&state=PLAY",
                $"/v1/log/{Client}/log_iap?countPlay=_i1&localizedPrice=_d0.99&isoCurrencyCode=EUR&productId=gems",
                $"/v1/log/{Client}/LavaEndgamePopup:%20True",
            ],
            _server.Requests
        );
    }

    [Fact]
    public void An_unpaired_last_item_is_dropped_alone_and_the_facade_keeps_its_own_pairs()
    {
        WriteSettings(new { pellar = new { logServer = $"{_server.Address}/v1" } });
        Install();
        World.Step(1);
        PellarSdk.InitOnStartup();
        PellarSdk.LogEvent("enter_minigame", "minigame_title", "Razo Zodo", "stray");
        Settle();

        // The stray item has to go before eventName and countPlay are added, or it would pair up
        // with the next key and shift the rest.
        Assert.Equal("log_evt?minigame_title=Razo+Zodo&eventName=enter_minigame&countPlay=_i0", Events[^1]);
        Assert.Single(Lines, line => line.Contains("unpaired item stray"));
    }

    [Theory]
    [MemberData(nameof(Queries))]
    public void Values_arrive_tagged_and_escaped(object?[] pairs, string query)
    {
        Start();
        PellarLog.SetProperties(pairs);
        Settle();
        Assert.Equal($"/set/{Client}{query}", _server.Requests[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Failing_event_is_tried_six_times_five_seconds_apart(bool afterSession)
    {
        AnswerLogs(request => new("{}", request.EndsWith("bad") ? 500 : 200));
        Start();
        // Without this wait the event is queued while the session is still being opened; both ways
        // must give the same number of tries.
        if (afterSession)
            Settle();
        PellarLog.Log("bad");
        Settle();
        int atOnce = Events.Length;
        // At 4.9 seconds no further try may have gone out.
        Pass(4.9f);
        Assert.Equal(atOnce, Events.Length);

        // Eight waits are more than the five retries need, so a seventh try would show. After the
        // sixth the event is given up and the queue is empty.
        for (int i = 0; i < 8; i++)
            Pass(5);
        Assert.Equal((6, 0), (Events.Length, PellarLog.Instance!.QueueLength));
    }

    [Fact]
    public void Events_behind_a_failing_one_wait_for_it()
    {
        // The server records a request before asking for its answer, so the count is 1 during the
        // first try of the first event, and that try alone gets an unreadable reply.
        AnswerLogs(_ => new(Events.Length == 1 ? "<html>" : "{}"));
        Start();
        PellarLog.Log("first");
        PellarLog.Log("second");
        Settle();
        Pass(5);

        Assert.Equal(["first", "first", "second"], Events);
    }

    [Fact]
    public void Redirect_takes_the_session_and_the_queue_to_the_new_server()
    {
        using var old = new LoopbackServer { Answer = _ => new(Redirect($"{_server.Address}/v2")) };
        Start(old.Address);
        PellarLog.Log("queued");
        Settle();

        // The old server sees the session request and nothing else, so the queued event did not go
        // there first.
        Assert.Single(old.Requests);
        Assert.Equal($"/v2/log/{Client}/queued", _server.Requests[^1]);
    }

    /// <summary>
    /// Unusable replies end the attempt after one request. The last row redirects to the same
    /// server again and again, and following stops after six requests.
    /// </summary>
    [Theory]
    [InlineData("<html>", 1)]
    [InlineData("", 1)]
    [InlineData("null", 1)]
    [InlineData("{}", 1)]
    [InlineData("""{"status":9}""", 1)]
    [InlineData("""{"status":1,"baseUrl":"/elsewhere"}""", 1)]
    [InlineData("""{"status":1,"baseUrl":""}""", 1)]
    [InlineData("""{"status":1,"baseUrl":"SELF"}""", 6)]
    public void Nonsense_counts_as_no_reply_and_the_session_is_tried_again_later(string reply, int requests)
    {
        _server.Answer = _ => new(reply.Replace("SELF", _server.Address));
        Start();
        PellarLog.Log("kept");
        Settle();
        // After 29 seconds there is no new attempt. One more second makes 30, the session is
        // opened and the kept event goes out.
        Pass(29);
        Assert.Equal(requests, _server.Requests.Length);

        AnswerLogs(_ => new("{}"));
        Pass(1);
        Assert.Equal(["kept"], Events);
    }

    [Fact]
    public void Server_that_is_down_or_silent_keeps_the_event_waiting()
    {
        _server.Answer = _ => null;
        // The first address has no listener and refuses at once. The second accepts the request
        // but gives no reply, so the short timeout has to end it.
        foreach (string address in new[] { $"http://127.0.0.1:{LoopbackServer.FreePort()}", _server.Address })
        {
            Start(address, timeoutSeconds: 0.05f);
            PellarLog.Log("kept");
            Settle();
            Assert.Equal(1, PellarLog.Instance!.QueueLength);
        }

        AnswerLogs(_ => new("{}"));
        PellarLog.Instance!.timeoutSeconds = WebRequest.DefaultTimeout;
        Pass(30);
        Assert.Equal(["kept"], Events);
    }

    [Fact]
    public void Server_can_switch_events_off_but_not_properties()
    {
        AnswerLogs(_ => new("""{"status":2}"""));
        Start();
        // The session must be open and the reply to the first event must have arrived before the
        // next one is logged, because that reply is what switches events off.
        Settle();
        PellarLog.Log("last");
        Settle();
        PellarLog.Log("dropped");
        PellarLog.SetProperties("a", 1);
        Settle();

        Assert.Equal(["last"], Events);
        Assert.StartsWith("/set/", _server.Requests[^1]);
    }

    [Fact]
    public void Properties_can_be_read_once_there_is_a_session()
    {
        List<GetPropertiesResponse<ItemData>?> replies = [];
        AnswerLogs(_ => new("""{"clientData":{"x":4}}"""));
        Start();
        // Asked before the session is open, this is answered with status 1 and no data instead of
        // waiting.
        PellarLog.GetProperties<ItemData>(replies.Add, "x");
        Settle();
        // A request without keys gets no reply, so two replies are expected from three calls.
        PellarLog.GetProperties<ItemData>(replies.Add);
        PellarLog.GetProperties<ItemData>(replies.Add, "x", "y z");
        Settle();

        Assert.Equal([(1, null), (0, 4)], replies.Select(reply => (reply!.status, reply.clientData?.x)));
        Assert.Equal($"/get/{Client}?keys=_Sx;y+z", _server.Requests[^1]);
    }

    [Fact]
    public void With_no_address_nothing_is_sent_or_queued()
    {
        Install();
        PellarSdk.InitOnStartup();
        PellarSdk.LogEvent("x");
        PellarLog.SetProperties("a", 1);

        Assert.Equal((0, 0), (PellarLog.Instance!.QueueLength, PellarLog.Instance.RequestsInFlight));
    }

    private static string Redirect(string to) => $$"""{"status":1,"baseUrl":"{{to}}"}""";

    /// <summary>
    /// Answers the session request itself, so a test describes just the replies to what follows. A
    /// null reply leaves the request unanswered.
    /// </summary>
    private void AnswerLogs(Func<string, LoopbackServer.Reply?> answer) =>
        _server.Answer = request => request.Contains("session_start") ? new(Session) : answer(request);

    /// <summary>
    /// Adds the logger directly instead of starting the whole SDK, so no other events mix with
    /// those under test.
    /// </summary>
    private void Start(string? address = null, float timeoutSeconds = WebRequest.DefaultTimeout)
    {
        Install();
        new SceneObject("Log").Add(
            new PellarLog { baseUrl = address ?? _server.Address, timeoutSeconds = timeoutSeconds }
        );
    }

    private void Settle() => AwaitOutside(() => PellarLog.Instance!.RequestsInFlight == 0);

    /// <summary>
    /// Moves world time in one step and waits for the requests this sets off, so checks do not race
    /// with the network.
    /// </summary>
    private void Pass(float seconds)
    {
        World.Step(seconds);
        Settle();
    }
}
