/*
 * Holds the payloads that ServerLogger fills and passes to SocketConnection.Send, which takes the
 * event name from the class's EventIO attribute. SocketManager.Emit encodes the object at once,
 * even when the text must wait for a connection, so later changes to the object do not reach the
 * server. A class without the attribute is logged and not sent.
 */
namespace Pellar;

// From the client to the server. The fields' names and order are the wire format.

[EventIO(Events.INIT_SESSION)]
public sealed class CSInitSession
{
    public string? accessToken;
    public int platform;
    public int version;
    public string? timeZone = TimeZoneInfo.Local.StandardName;
    /// <summary>
    /// Filled in last, by the device id callback that also sends the message.
    /// </summary>
    public string? advertId;
    public int remoteConfigId;
    public int launchCount;
    public string? packageName = App.Identifier;
    public int appId;
    public string[]? properties;
}

[EventIO(Events.GAME_SESSION)]
public sealed class CSGameSession
{
    /// <summary>
    /// The running total of frame times, not the time since the last report.
    /// </summary>
    public float sessionTime;
    public int launchCount;
    public string? sessionId;
    public List<int>? actions;
}

[EventIO(Events.UPDATE_PROPERTY)]
public sealed class CSUpdateProperty
{
    public Dictionary<string, string> keyValues = [];
    public string[]? properties;
}

[EventIO(Events.LEADER_BOARD)]
public sealed class CSLeaderBoard
{
    public int leaderBoardId;
    public int from;
    public int to;
    public string[]? properties;
}

[EventIO(Events.MY_RANK)]
public sealed class CSMyRank
{
    public int leaderBoardId;
    public int above;
    public int below;
    public string[]? properties;
}

[EventIO(Events.FETCH_RANK)]
public sealed class CSFetchRank
{
    public int leaderBoardId;
    public string? userId;
}

[EventIO(Events.RANGE_BOARD)]
public sealed class CSRangeBoard
{
    public int leaderBoardId;
    public double startScore;
    public bool startScoreInclusive;
    public double endScore;
    public bool endScoreInclusive;
    public int offset;
    public int count;
    public string[]? properties;
}

[EventIO(Events.USER_INFO)]
public sealed class CSUserInfo
{
    public string? userId;
    public string[]? properties;
}
