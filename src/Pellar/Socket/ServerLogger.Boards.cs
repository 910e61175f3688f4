/*
 * Sends leaderboard and user requests and passes the server's answers on. A request method only
 * fills a message and hands it to Send; nothing is returned, because the answer arrives later as
 * an event. SocketConnection.Register binds the Receive methods by their parameter classes, and
 * each goes through Announce, which serves the public signal and then the oldest callback waiting
 * in Replies for that reply type.
 */
using System.Runtime.CompilerServices;

namespace Pellar;

// Leaderboards and user records. Replies come back as events of their own.
public partial class ServerLogger
{
    [Designer]
    public Signal<SCLeaderBoard> OnLeaderBoard = new();

    [Designer]
    public Signal<SCMyRank> OnMyRank = new();

    [Designer]
    public Signal<SCRangeBoard> OnRangeBoard = new();

    [Designer]
    public Signal<SCRankNotify> OnRankNotify = new();

    [Designer]
    public Signal<SCUpdateRank> OnUpdateRank = new();

    [Designer]
    public Signal<SCUserInfo> OnUserInfo = new();

    /// <summary>
    /// Sending a request registers nothing here. Whoever wants a callback must call Expect in the
    /// same order as the requests go out, since replies are matched by type and age, not by
    /// leaderBoardId.
    /// </summary>
    internal PendingReplies Replies { get; } = new();

    /// <summary>
    /// With properties omitted the message carries an empty array; an explicit null stays null.
    /// </summary>
    public void GetLeaderBoard(int leaderBoardId, int from, int to, params string[]? properties) =>
        Send(
            new CSLeaderBoard
            {
                leaderBoardId = leaderBoardId,
                from = from,
                to = to,
                properties = properties,
            }
        );

    public void GetMyRank(int leaderBoardId, int above, int below, params string[]? properties) =>
        Send(
            new CSMyRank
            {
                leaderBoardId = leaderBoardId,
                above = above,
                below = below,
                properties = properties,
            }
        );

    public void FetchRank(int leaderBoardId, string? userId = null) =>
        Send(new CSFetchRank { leaderBoardId = leaderBoardId, userId = userId });

    public void GetRangeBoard(
        int leaderBoardId,
        double startScore,
        bool startScoreInclusive,
        double endScore,
        bool endScoreInclusive,
        int offset,
        int count,
        params string[]? properties
    ) =>
        Send(
            new CSRangeBoard
            {
                leaderBoardId = leaderBoardId,
                startScore = startScore,
                startScoreInclusive = startScoreInclusive,
                endScore = endScore,
                endScoreInclusive = endScoreInclusive,
                offset = offset,
                count = count,
                properties = properties,
            }
        );

    public void GetUserInfo(string? userId = null, params string[]? properties) =>
        Send(new CSUserInfo { userId = userId, properties = properties });

    /// <summary>
    /// Must stay public, void and with this one parameter, or HandlerBinder no longer finds it; the
    /// method's name matters only for the log.
    /// </summary>
    public void ReceiveLeaderBoard(SCLeaderBoard reply) => Announce(OnLeaderBoard, reply);

    public void ReceiveMyRank(SCMyRank reply) => Announce(OnMyRank, reply);

    public void ReceiveRankNotify(SCRankNotify reply) => Announce(OnRankNotify, reply);

    public void ReceiveUpdateRank(SCUpdateRank reply) => Announce(OnUpdateRank, reply);

    public void ReceiveRangeBoard(SCRangeBoard reply) => Announce(OnRangeBoard, reply);

    public void ReceiveUserInfo(SCUserInfo reply) => Announce(OnUserInfo, reply);

    /// <summary>
    /// The compiler fills in handler with the calling method's name, such as ReceiveMyRank. A reply
    /// that nobody waits for, such as a notification, still reaches the signal, and Deliver then
    /// does nothing.
    /// </summary>
    private void Announce<TReply>(Signal<TReply> signal, TReply reply, [CallerMemberName] string handler = "")
    {
        signal.Invoke(reply);
        Replies.Deliver(reply);
        Engine.Log.Info($"{handler}: {Json.Write(reply)}");
    }
}
