/*
 * Talks to a BaseDataStreamServer through real loopback sockets and checks which requests may read
 * or write the Wallet record. Start adds the server to the scene on this test's port and steps it
 * once. Ask then sends a well formed request through HttpClient, while AskAsItCame writes raw text
 * that HttpClient would not send. An answered refusal also has status 200, so tests judge by the
 * reply text and by whether the wallet file exists. Settings have to be in place before Start.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;

namespace Orvane.Tests;

public sealed class BaseDataStreamServerTests : RecordTest
{
    /// <summary>
    /// A second loopback address lets a client on this machine appear as a different peer from
    /// 127.0.0.1.
    /// </summary>
    private static readonly IPAddress RefusedPeer = IPAddress.Parse("127.0.0.2");

    private readonly int _port = LoopbackServer.FreePort();

    [Fact]
    public void Posted_record_is_saved_and_served()
    {
        // Settings is the same object as OrvaneSettings.Current here, so the server sees the
        // change when it starts.
        Settings.probeAddress = "127.0.0.1";
        Assert.Equal("Data host: 127.0.0.1", Start().serverInfo);

        Assert.Equal("Successfully", Ask("POST", "/Wallet", """{"owner":"Zoë"}"""));
        // The posted record named only the owner; the 5 coins are the default of Wallet.
        Assert.Equal("""{"coins":5,"owner":"Zoë"}""", Ask("GET", "/Wallet"));
        // Dropping everything in memory proves that the post reached the disk.
        Relaunch();
        Assert.Equal("Zoë", Wallet.Cache!.owner);
    }

    /// <summary>
    /// The anchored patterns demand the bare word Error, while the others look for a part of a more
    /// detailed message.
    /// </summary>
    [Theory]
    [InlineData("GET", "/", null, "^Error$")]
    [InlineData("PUT", "/Wallet", "{}", "^Error$")]
    [InlineData("POST", "/Wallet", null, "^Error$")]
    [InlineData("GET", "/Purse", null, "No record type")]
    [InlineData("POST", "/Wallet", "{oops", "invalid start")]
    [InlineData("POST", "/Wallet", "null", "object")]
    public void Bad_request_is_answered_and_changes_nothing(string method, string path, string? body, string reply)
    {
        Start();
        Assert.Matches(reply, Ask(method, path, body));
        // The file appears only with the first save, so its absence shows that nothing was
        // written.
        Assert.False(File.Exists(WalletPath));
    }

    [Fact]
    public void Failed_write_is_not_called_a_success()
    {
        Start();
        // A directory at the record's own path makes the write fail.
        Directory.CreateDirectory(WalletPath);

        string reply = Ask("POST", "/Wallet", "{}");
        // The client is told the message of the very exception that was logged, and just one error
        // may be logged.
        Assert.Equal(Assert.Single(TakeErrors()).Exception!.Message, reply);
    }

    [Fact]
    public void Peer_that_is_not_allowed_can_neither_read_nor_write()
    {
        OrvaneSettings.Current.allowedPeers = ["127.1.0.0/16"];
        Start();

        // Empty strings mean that the connection was closed without an answer, which HttpClient
        // would have turned into an exception.
        Assert.Equal(["", ""], [AskAsItCame(Request("GET", "")), AskAsItCame(Request("POST", "{}"))]);
        Assert.False(File.Exists(WalletPath));
    }

    [Fact]
    public void Peers_that_are_refused_hold_no_connection_from_one_that_is_allowed()
    {
        // Eight connections from 127.0.0.2 that never send a byte would fill every place while they waited.
        var refused = Enumerable.Range(0, 8).Select(_ => new TcpClient(new IPEndPoint(RefusedPeer, 0))).ToList();
        try
        {
            Start();
            // These connections are made before the allowed one, so they are first in line for any
            // place the server has.
            refused.ForEach(client => client.Connect(IPAddress.Loopback, _port));

            Assert.Equal("Successfully", Ask("POST", "/Wallet", "{}"));
            Task<int>[] reads = [.. refused.Select(client => client.GetStream().ReadAsync(new byte[1]).AsTask())];
            AwaitOutside(() => reads.All(read => read.IsCompleted));
            // A read of 0 bytes is the end of the stream: the server closed each refused
            // connection itself and did not leave it waiting.
            Assert.All(reads, read => Assert.Equal(0, read.Result));
        }
        finally
        {
            refused.ForEach(client => client.Dispose());
        }
    }

    /// <summary>
    /// The first two types can be sent by a page to another site without a preflight request. The
    /// other rows have a foreign or opaque origin, or a host that is not this server; the last has
    /// the right address but the wrong port.
    /// </summary>
    [Theory]
    [InlineData("text/plain", null, null)]
    [InlineData("application/x-www-form-urlencoded", null, null)]
    [InlineData("application/json", "http://example.com", null)]
    [InlineData("application/json", "null", null)]
    [InlineData("application/json", null, "example.com")]
    [InlineData("application/json", null, "127.0.0.1:1")]
    public void A_request_that_a_web_page_could_make_is_refused(string type, string? origin, string? host)
    {
        // Served on every interface, where the listener takes any host name.
        OrvaneSettings.Current.allowedPeers = ["127.0.0.0/8", "10.0.0.0/8"];
        Start();
        Assert.Equal("Error", Ask("POST", "/Wallet", "{}", type, origin, host));
        // A GET carries no body and so no content type, which leaves only the origin and host rows
        // to be refused.
        if (origin is not null || host is not null)
            Assert.Equal("Error", Ask("GET", "/Wallet", null, type, origin, host));
        Assert.False(File.Exists(WalletPath));
    }

    /// <summary>
    /// The port is known only at run time, so {0} holds its place in the rows until Port fills it
    /// in.
    /// </summary>
    [Theory]
    [InlineData("application/json; charset=utf-8", null, null)]
    [InlineData("application/json", "http://localhost:{0}", null)]
    [InlineData("application/json", "http://127.0.0.1:{0}", "127.0.0.1:{0}")]
    public void A_tool_of_this_machine_may_name_the_server_as_it_likes(string type, string? origin, string? host)
    {
        Start();
        Assert.Equal("Successfully", Ask("POST", "/Wallet", "{}", type, Port(origin), Port(host)));
        Assert.True(File.Exists(WalletPath));

        string? Port(string? address) => address is null ? null : string.Format(address, _port);
    }

    /// <summary>
    /// Each text goes in front of the regular headers. A second Host, Origin or Content-Type is
    /// refused even when one of the two is valid, and header names match in any case. The empty row
    /// shows that the request passes untouched, and a tab is the one control character allowed.
    /// </summary>
    [Theory]
    [InlineData("", "Successfully")]
    [InlineData("Origin: http://example.com\r\nOrigin: http://127.0.0.1:{0}\r\n", "Error")]
    [InlineData("Host: example.com\r\n", "Error")]
    [InlineData("Content-Type: text/plain\r\n", "Error")]
    [InlineData("content-type: application/json\r\n", "Error")]
    [InlineData("X-Note: \u001b[2J\r\n", "Error")]
    [InlineData("X-Note: one\ntwo\r\n", "Error")]
    [InlineData("X-Note: one\rtwo\r\n", "Error")]
    [InlineData("X-Note: one\ttwo\r\n", "Successfully")]
    public void A_request_that_repeats_its_host_origin_or_content_type_or_holds_a_control_character_is_refused(
        string repeated,
        string reply
    )
    {
        Start();
        // Written by hand because a client library would reject or merge such headers. The doubled
        // braces come out as {}, the 2 bytes that Content-Length announces.
        var request =
            "POST /Wallet HTTP/1.1\r\n"
            + string.Format(repeated, _port)
            + $"Host: 127.0.0.1:{_port}\r\nContent-Type: application/json\r\nContent-Length: 2\r\n\r\n{{}}";

        string answer = AskAsItCame(request);

        Assert.StartsWith("HTTP/1.1 200 OK\r\n", answer);
        Assert.EndsWith($"\r\n\r\n{reply}", answer);
        Assert.Equal(reply == "Successfully", File.Exists(WalletPath));
    }

    /// <summary>
    /// The first row breaks a header and the second the request line, each with a bare line feed
    /// that would start a new line in a log.
    /// </summary>
    [Theory]
    [InlineData("POST /Wallet HTTP/1.1\r\nHost: 127.0.0.1:{0}\n[Error] forged line\r\n")]
    [InlineData("POST /Wallet\n[Error]-forged-line HTTP/1.1\r\nHost: 127.0.0.1:{0}\r\n")]
    public void A_line_break_inside_a_line_is_refused_before_anything_of_it_is_logged(string head)
    {
        Start();
        // Kept apart from the head because string.Format would throw on the bare {} of the body.
        var rest = "Content-Type: application/json\r\nContent-Length: 2\r\n\r\n{}";

        Assert.EndsWith("\r\n\r\nError", AskAsItCame(string.Format(head, _port) + rest));
        Assert.DoesNotContain(Logged, entry => entry.Text.Contains("forged"));
        // The refusal must not stop the server from serving the next request.
        Assert.Equal("Successfully", Ask("POST", "/Wallet", "{}"));
    }

    [Fact]
    public void Port_is_closed_after_destruction_and_after_a_failed_start()
    {
        Start().DestroyNow();
        Step(2);
        AssertPortClosed();

        // An address that cannot be used makes the start fail: one error is logged, serverInfo
        // stays null, and the port must not be left open.
        OrvaneSettings.Current.probeAddress = "nowhere";
        Assert.Null(Start().serverInfo);
        Assert.Single(TakeErrors());
        AssertPortClosed();

        // This TcpClient constructor connects at once, so it throws when nothing listens on the
        // port.
        void AssertPortClosed() => Assert.ThrowsAny<SocketException>(() => new TcpClient("127.0.0.1", _port));
    }

    private BaseDataStreamServer Start()
    {
        // The port is set before the component is added, and the step then lets the server start.
        BaseDataStreamServer server = new SceneObject("Server").Add(new BaseDataStreamServer { port = _port });
        Step();
        return server;
    }

    /// <summary>
    /// The length is counted in characters, which equals the bytes sent only while the body is
    /// ASCII.
    /// </summary>
    private string Request(string method, string body) =>
        $"{method} /Wallet HTTP/1.1\r\nHost: 127.0.0.1:{_port}\r\nContent-Type: application/json\r\n"
        + $"Content-Length: {body.Length}\r\n\r\n{body}";

    /// <summary>
    /// Sends the request byte for byte, as no client library would, and returns the whole answer: none when the server
    /// closed the connection without one, which it may do before it has read the request.
    /// </summary>
    private string AskAsItCame(string request)
    {
        // The client runs in a task so that this thread is free to wait in AwaitOutside; Ask does
        // the same.
        Task<string> answer = Task.Run(async () =>
        {
            using var client = new TcpClient();
            await client.ConnectAsync(IPAddress.Loopback, _port);
            try
            {
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request));
                // Reading ends only when the server closes the connection, so this relies on the
                // server doing so after each answer.
                return await new StreamReader(client.GetStream()).ReadToEndAsync();
            }
            catch (IOException e) when (e.InnerException is SocketException)
            {
                return "";
            }
        });
        AwaitOutside(() => answer.IsCompleted);
        return answer.Result;
    }

    private string Ask(
        string method,
        string path,
        string? body = null,
        string type = "application/json",
        string? origin = null,
        string? host = null
    )
    {
        Task<string> reply = Task.Run(async () =>
        {
            // Without this, a proxy set up on the machine could receive the loopback requests.
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            using var request = new HttpRequestMessage(new HttpMethod(method), $"http://127.0.0.1:{_port}{path}");
            request.Content =
                body == null ? null : new StringContent(body, Encoding.UTF8, MediaTypeHeaderValue.Parse(type));
            request.Headers.Host = host;
            if (origin is not null)
                request.Headers.Add("Origin", origin);
            using HttpResponseMessage response = await client.SendAsync(request);
            // Checked for every reply, refused or not, so the caller has only the text to compare.
            Assert.Equal(
                (HttpStatusCode.OK, "text/html"),
                (response.StatusCode, response.Content.Headers.ContentType?.MediaType)
            );
            return await response.Content.ReadAsStringAsync();
        });
        AwaitOutside(() => reply.IsCompleted);
        return reply.Result;
    }
}
