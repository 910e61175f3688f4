/*
 * Holds the payloads of server events, where the class alone picks the event: HandlerBinder binds
 * a public void method to the marker of its only parameter's class and builds that object from
 * JSON.
 */
namespace Pellar;

// From the server to the client. The fields' names are the wire format.

[EventIO(Events.INIT_SESSION)]
public sealed class SCInitSession
{
    /// <summary>
    /// Stored in RemotePref and sent back in the next CSInitSession.
    /// </summary>
    public string? accessToken;
    public UserInfo? userInfo;
}

[EventIO(Events.GAME_SESSION)]
public sealed class SCGameSession
{
    /// <summary>
    /// Kept by ServerLogger as the sessionId of later session reports.
    /// </summary>
    public string? id;
}

[EventIO(Events.LEADER_BOARD)]
public sealed class SCLeaderBoard
{
    public UserInfo[]? userInfos;
    public int leaderBoardId;
}

[EventIO(Events.MY_RANK)]
public sealed class SCMyRank
{
    public UserInfo[]? userInfos;
    public int leaderBoardId;
}

[EventIO(Events.RANGE_BOARD)]
public sealed class SCRangeBoard
{
    public UserInfo[]? userInfos;
    public int leaderBoardId;
    public int offset;
    public int count;
}

[EventIO(Events.RANK_NOTIFY)]
public sealed class SCRankNotify
{
    public long rankBelowFrom;
    public long rankBelowTo;
    public UserInfo? below;
    public UserInfo? above;
    public long rankAboveFrom;
    public long rankAboveTo;
    public int leaderBoardId;
}

[EventIO(Events.UPDATE_RANK)]
public sealed class SCUpdateRank
{
    public string? id;
    public long rank;
    public long total;
    public int leaderBoardId;
}

[EventIO(Events.USER_INFO)]
public sealed class SCUserInfo
{
    public UserInfo? userInfo;
    public string? userId;
}
