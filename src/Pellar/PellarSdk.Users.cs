/*
 * Passes user-record and leaderboard calls to the current ServerLogger. The queries all end in
 * Ask, which either registers the callback and sends the request, or answers null. UpdateUserInfo
 * goes round Ask because it has no callback, so without a server its values are silently dropped.
 */
namespace Pellar;

// User records and leaderboards. Each callback is called once: with its reply, or at once with null when there is no
// socket client to ask.
public sealed partial class PellarSdk
{
    /// <summary>
    /// Worked out on each access, so a socket that closes later is noticed; the property pattern
    /// also fails on a null SocketManager.
    /// </summary>
    private static ServerLogger? Server =>
        isInitialized && ServerLogger.Instance != null && ServerLogger.Instance.SocketManager is { IsClosed: false }
            ? ServerLogger.Instance
            : null;

    public static void UpdateUserInfo(params object?[]? keyValues) => Server?.UpdateProperty(null, keyValues);

    public static void GetMyUserInfo(string[]? keys, Action<SCUserInfo?>? callback) =>
        GetUserInfo(null, keys, callback);

    public static void GetUserInfo(string? userId, string[]? keys, Action<SCUserInfo?>? callback) =>
        Ask(server => server.GetUserInfo(userId, keys), callback);

    public static void GetTopRank(int boardId, int numRow, string[]? key, Action<SCLeaderBoard?>? callback) =>
        Ask(server => server.GetLeaderBoard(boardId, 0, numRow, key), callback);

    public static void GetNearbyMyRank(
        int boardId,
        int numAbove,
        int numBelow,
        string[]? key,
        Action<SCMyRank?>? callback
    ) => Ask(server => server.GetMyRank(boardId, numAbove, numBelow, key), callback);

    public static void GetMyRank(int boardId, string[]? key, Action<SCMyRank?>? callback) =>
        GetNearbyMyRank(boardId, 0, 0, key, callback);

    private static void Ask<TReply>(Action<ServerLogger> request, Action<TReply?>? callback)
        where TReply : class
    {
        if (Server is not { } server)
        {
            callback?.Invoke(null);
            return;
        }

        // Registered before the request goes out, so that the callback is already waiting whenever
        // the reply comes.
        server.Replies.Expect(callback);
        request(server);
    }
}
