/*
 * Runs the SDK against a Node server in a separate process and takes one client through a first
 * session, a cut connection, a server restart and a kick. The server echoes what the client
 * presented as user properties, so the test reads both sides from RemotePref. Simulated time must
 * be stepped while real time passes, because the server answers in real time.
 */
using System.Diagnostics;
using Pellar.Core.Pref;

namespace Pellar.Tests;

/// <summary>
/// The leaderboard client against a real Socket.IO server. <c>.ci/leaderboard</c> installs one and runs this.
/// </summary>
public sealed class LeaderboardServerTests : SdkTest
{
    private const string ScriptVariable = "TUMBLIX_LEADERBOARD_SERVER";

    private static readonly string? Script = Environment.GetEnvironmentVariable(ScriptVariable);

    private Process? _server;

    /// <summary>
    /// Stops the server first, so that no node process outlives a test that failed halfway.
    /// </summary>
    public override void Dispose()
    {
        StopServer();
        base.Dispose();
    }

    [ServerTheory]
    [InlineData(3)]
    [InlineData(4)]
    public void Client_holds_a_session_through_a_lost_connection_and_a_server_restart(int revision)
    {
        // Chosen once and used for both starts, so the client finds the restarted server at the
        // address it already has.
        int port = LoopbackServer.FreePort();
        StartServer(port);
        WriteSettings(
            new
            {
                pellar = new { leaderboardServer = $"http://127.0.0.1:{port}/socket.io/", socketRevision = revision },
            }
        );
        Launch();
        ServerLogger client = new SceneObject("Server").Add<ServerLogger>();
        AwaitSession(client, previousId: null);
        Assert.Equal(revision, RemotePref.Instance.UserInfo!.GetIntProperty("revision"));

        SCLeaderBoard? board = null;
        // Each update overwrites the score the server holds, so reading 50 shows that the last
        // update took effect before the request.
        for (int score = 1; score <= 50; score++)
            PellarSdk.UpdateUserInfo("score", score, "name", "Zoë");
        PellarSdk.GetTopRank(7, 10, ["score", "name"], reply => board = reply);
        AwaitOutside(() => board != null);
        UserInfo top = Assert.Single(board!.userInfos!);
        Assert.Equal((7, 50, "Zoë"), (board.leaderBoardId, top.GetIntProperty("score"), top.GetProperty("name")));

        string? firstId = client.SocketManager!.Id;
        client.Send("cut", new { });
        AwaitOutside(() => !client.IsConnected());
        AwaitSession(client, firstId);
        // The server names a token after the launch count, 1 here. Seeing it presented shows that
        // the token of the first session was stored and sent with the second.
        Assert.Equal("token-1", RemotePref.Instance.UserInfo!.GetProperty("presentedToken"));

        string? secondId = client.SocketManager.Id;
        StopServer();
        AwaitOutside(() => !client.IsConnected());
        var listener = new ErrorCounter();
        client.Register(listener);
        // Cleared so that the reply for board 7 can't pass for the one to come.
        board = null;
        PellarSdk.GetTopRank(8, 10, [], reply => board = reply);
        // The request for board 8 has to outlast at least two failed attempts before the server
        // returns.
        AwaitWithRetries(() => listener.Errors >= 2);
        StartServer(port);
        AwaitSession(client, secondId);
        Assert.Equal(8, board?.leaderBoardId);

        client.Send("kick", new { });
        AwaitOutside(() => !client.IsConnected());
        PellarSdk.GetTopRank(9, 10, [], reply => board = reply);
        // The variable still held board 8, so null proves that the callback was called with
        // nothing before GetTopRank returned.
        Assert.Null(board);
    }

    private void AwaitSession(ServerLogger client, string? previousId)
    {
        // Being connected is not enough, since the user info may still be that of the last
        // session. The server sends the socket's id as the user id, so a match means this
        // session's reply has arrived.
        AwaitWithRetries(() => client.IsConnected() && RemotePref.Instance.UserInfo?.id == client.SocketManager!.Id);
        Assert.Equal(previousId, RemotePref.Instance.UserInfo!.GetProperty("previousSession"));
    }

    private void AwaitWithRetries(Func<bool> condition) =>
        AwaitOutside(() =>
        {
            Step();
            return condition();
        });

    private void StartServer(int port)
    {
        _server = Process.Start(new ProcessStartInfo("node", [Script!, $"{port}"]) { RedirectStandardOutput = true })!;
        // Blocks until the server has its port open. If node exits early, ReadLine gives null and
        // the test fails here.
        Assert.Equal("listening", _server.StandardOutput.ReadLine());
    }

    /// <summary>
    /// Clearing the field lets Dispose call this again after the test has stopped the server
    /// itself.
    /// </summary>
    private void StopServer()
    {
        _server?.Kill();
        _server?.WaitForExit();
        _server?.Dispose();
        _server = null;
    }

    private sealed class ErrorCounter
    {
        public int Errors { get; private set; }

        public void OnChange(ConnectionEvents change) => Errors += change == ConnectionEvents.Error ? 1 : 0;
    }

    private sealed class ServerTheoryAttribute : TheoryAttribute
    {
        /// <summary>
        /// A null Skip lets the theory run, and a text skips it.
        /// </summary>
        public ServerTheoryAttribute() => Skip = Script == null ? $"{ScriptVariable} is not set." : null;
    }
}
