/*
 * Tests the client without a network by giving it a FakeLink for each connection it opens. A test
 * plays the server by accepting, delivering or ending the newest link, then steps the world so
 * that the client can respond, and reads what was sent from the link's list. The constructor
 * leaves the client with one open but unaccepted link, so calls made before Connect count as
 * offline.
 */
using Pellar.Core.Pref;

namespace Pellar.Tests;

public sealed class ServerLoggerTests : SdkTest
{
    private readonly List<FakeLink> _links = [];
    private readonly ServerLogger _client;

    public ServerLoggerTests()
    {
        Launch();
        _client = new SceneObject("Server").Add(
            new ServerLogger { serverAddress = "http://127.0.0.1:1/socket.io/", CreateLink = (_, _) => NewLink() }
        );
        Step();
    }

    /// <summary>
    /// The newest link. It changes with each reconnection, so messages sent over an earlier one are
    /// no longer in its Sent.
    /// </summary>
    private FakeLink Link => _links[^1];

    [Fact]
    public void Session_start_identifies_the_installation_and_its_token_is_stored_but_not_logged()
    {
        Connect();
        Receive("""["init_session",{"accessToken":"s3cret","userInfo":{"id":"u1"}}]""");

        Assert.Matches(
            """^\["init_session",{"accessToken":null,"platform":4,"version":1,"timeZone":".+","advertId":"test-device","remoteConfigId":0,"launchCount":1,"packageName":"app","appId":1,"properties":null}]$""",
            Assert.Single(Link.Sent)
        );
        // What the next launch reads back.
        Restart();
        Install();
        Assert.Equal(("s3cret", "u1"), (RemotePref.Instance.AccessToken, RemotePref.Instance.UserInfo?.id));
        Assert.DoesNotContain(Lines, line => line.Contains("s3cret"));
    }

    [Fact]
    public void Only_well_formed_calls_are_sent_and_those_made_offline_wait()
    {
        // A pair whose value is null is dropped: "a" and "b" are sent, "gap" is not.
        _client.Log("x", "a", 1, "gap", null, "b", 2.5);
        // A name without a value, or no pairs at all, makes the whole call send nothing.
        _client.Log("odd", "a", 1, "b");
        _client.Log("empty");
        _client.LogIAP("gems", 0.99, "EUR", null);
        _client.UpdateProperty(["score", 7]);
        _client.Send(new UserInfo());
        // The name of the logged event travels under the key "event", as the expected messages
        // show, so a caller can't use that key.
        Assert.Throws<ArgumentException>(() => _client.Log("x", "event", 1));
        Assert.Throws<ArgumentException>(() => _client.UpdateProperty(["a", 1, "b"]));
        Assert.Empty(Link.Sent);
        Connect();

        // The waiting calls go out in the order they were made. The last message is left out
        // because it is the session start that connecting adds.
        Assert.Equal(
            [
                """["log",{"a":"1","b":"2.5","event":"x"}]""",
                """["log",{"product_id":"gems","receipt":"","revenue":"0.99","currency":"EUR","event":"in_app_purchase"}]""",
                """["update_property",{"keyValues":{"score":"7"},"properties":null}]""",
            ],
            Link.Sent.SkipLast(1)
        );
        Assert.Contains("Emit unknown event: Pellar.UserInfo", Lines);
    }

    [Fact]
    public void Session_reports_carry_the_totals_of_the_run()
    {
        Connect();
        Receive("""["game_session",{"id":"g1"}]""");
        _client.AddGameSession(4, 5);
        // Losing focus and pausing each send a report, and the two seconds between them must show
        // up as the difference in session time.
        World.SetFocused(false);
        StepSeconds(2);
        World.SetPaused(true);

        // Skips the session start, then cuts each message down to its data: the 16 characters of
        // ["game_session", at the front and the closing bracket at the end.
        CSGameSession[] reports = [.. Link.Sent.Skip(1).Select(json => Json.Read<CSGameSession>(json[16..^1])!)];
        Assert.Equal(2, reports[1].sessionTime - reports[0].sessionTime, 0.01f);
        Assert.All(
            reports,
            report => Assert.Equal(("g1", "4,5"), (report.sessionId, string.Join(',', report.actions!)))
        );
    }

    [Fact]
    public void Each_callback_gets_one_reply_or_nothing_when_the_connection_is_lost()
    {
        List<(string, int?)> answers = [];
        Connect();
        PellarSdk.GetTopRank(1, 10, null, reply => answers.Add(("first", reply?.leaderBoardId)));
        PellarSdk.GetTopRank(2, 10, null, reply => answers.Add(("second", reply?.leaderBoardId)));
        PellarSdk.GetMyRank(1, null, reply => answers.Add(("lost", reply?.leaderBoardId)));
        // Boards 1 and 2 use up the two waiting callbacks and board 3 finds none. The rank request
        // is not answered by a board, so it is still open when the link is lost and gets null.
        for (int board = 1; board <= 3; board++)
            Receive($$"""["leader_board",{"leaderBoardId":{{board}}}]""");
        Link.End(LinkEnd.Lost);
        Step();

        Assert.Equal([("first", 1), ("second", 2), ("lost", null)], answers);
    }

    [Fact]
    public void Disconnecting_before_there_is_a_connection_answers_those_who_wait()
    {
        List<SCUserInfo?> answers = [];
        PellarSdk.GetMyUserInfo(null, answers.Add);
        Assert.Empty(answers);

        _client.Disconnect();
        Assert.Equal([null], answers);
    }

    [Fact]
    public void Reconnection_backs_off_to_five_seconds_and_ends_with_a_disconnect()
    {
        List<float> delays = [];
        while (delays.Count < 7)
        {
            // Counted before the link fails, so the steps up to the next link measure the delay.
            // Steps times PhysicsDelta gives seconds.
            int attempts = _links.Count;
            Link.End(LinkEnd.Failed);
            delays.Add(StepUntil(() => _links.Count > attempts) * Time.PhysicsDelta);
        }
        Assert.InRange(delays[0], 0.5f, 1.55f);
        Assert.InRange(delays[^1], 4.95f, 5.05f);

        // Fails once more, so that the disconnect comes while a further attempt is pending.
        Link.End(LinkEnd.Failed);
        Step();
        _client.Disconnect();
        _client.Connect();
        StepSeconds(10);
        // One link from the constructor and seven from the loop. Neither the pending attempt nor
        // the call to Connect may add a ninth, even after ten seconds, twice the longest delay.
        Assert.Equal(8, _links.Count);
        Assert.All(_links, link => Assert.True(link.IsDisposed));
    }

    [Fact]
    public void Listener_is_bound_by_its_markers_and_a_bad_event_stops_only_its_own_call()
    {
        var listener = new Listener();
        _client.Register(listener);
        // Registering twice must not bind twice, or each event would be heard double.
        _client.Register(listener);
        Connect();
        // One argument is missing, so this call fails and logs the single error expected below.
        // The next "sum" must still arrive as 3.
        Receive("""["sum",1]""");
        Receive("""["sum",1,2]""");
        // This is 2^53 + 1, which a double can't hold, so it arrives intact only if it is read as
        // a whole number.
        Receive("""["update_rank",{"rank":9007199254740993}]""");
        _client.UnRegister(listener);
        Receive("""["sum",5,5]""");

        Assert.Equal([ConnectionEvents.Connected, 3, 9007199254740993], listener.Heard);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void User_properties_fall_back_when_they_do_not_convert()
    {
        // The values are strings and convert on request: "12.5" is no integer and gives the
        // fallback -1, "tRue" counts as true whatever its case, and "o" holds JSON within a
        // string.
        var user = Json.Read<UserInfo>("""{"properties":{"n":"12","f":"12.5","b":"tRue","o":"{\"x\":2}"}}""")!;

        Assert.Equal(
            (12, -1, 12.5f),
            (user.GetIntProperty("n"), user.GetIntProperty("f", -1), user.GetFloatProperty("f"))
        );
        Assert.Equal((true, false), (user.GetBooleanProperty("b"), user.GetBooleanProperty("n")));
        Assert.Equal(
            (2, null),
            (user.GetObjectProperty<ItemData>("o", null)!.x, user.GetObjectProperty<ItemData>("b", null))
        );
        Assert.Equal(7, Json.Read<UserInfo>("""{"properties":null}""")!.GetIntProperty("n", 7));
    }

    private FakeLink NewLink()
    {
        _links.Add(new FakeLink());
        return Link;
    }

    private void Connect()
    {
        Link.Accept("id1");
        Step(2);
    }

    private void Receive(string json)
    {
        Link.Deliver(json);
        Step();
    }

    /// <summary>
    /// OnSum is bound by its attribute, the other two by the type of their parameter.
    /// </summary>
    private sealed class Listener
    {
        public List<object> Heard { get; } = [];

        [EventIO("sum")]
        public void OnSum(int a, int b) => Heard.Add(a + b);

        public void OnRank(SCUpdateRank reply) => Heard.Add(reply.rank);

        public void OnConnection(ConnectionEvents change) => Heard.Add(change);
    }

    private sealed class FakeLink : ISocketLink
    {
        public event Action<string>? Connected;
        public event Action<string>? Received;
        public event Action<LinkEnd>? Ended;

        public List<string> Sent { get; } = [];
        public bool IsDisposed { get; private set; }

        public void Accept(string id) => Connected?.Invoke(id);

        public void Deliver(string json) => Received?.Invoke(json);

        public void End(LinkEnd end) => Ended?.Invoke(end);

        /// <summary>
        /// Does nothing, so a link neither connects nor fails until the test says so.
        /// </summary>
        public void Open(IReadOnlyDictionary<string, string> query) { }

        public void Send(string json) => Sent.Add(json);

        public void Dispose() => IsDisposed = true;
    }
}
