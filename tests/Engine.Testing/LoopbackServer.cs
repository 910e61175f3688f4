using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Testing;

/// <summary>An HTTP server on 127.0.0.1 that records each request's path and query exactly as they were sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const int FirstPort = 12_000;
    private const int PortCount = 20_000;

    // Test runs side by side start far apart.
    private static int _nextPort = Environment.ProcessId % 400 * 50;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _requests = new();

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Task.Run(Accept);
    }

    public string Address { get; }

    /// <summary>Maps a path and query to its reply, on a worker thread. Null leaves the client waiting.</summary>
    public Func<string, Reply?> Answer { get; set; } = _ => new Reply("{}");

    public string[] Requests => [.. _requests];

    /// <summary>
    /// A port on which nothing listens. It lies below those that the system hands out by itself, so no other program's
    /// connection takes it before the test does.
    /// </summary>
    public static int FreePort()
    {
        while (true)
        {
            var port = FirstPort + Interlocked.Increment(ref _nextPort) % PortCount;
            using var probe = new Socket(SocketType.Stream, ProtocolType.Tcp);
            try
            {
                probe.Bind(new IPEndPoint(IPAddress.Loopback, port));
                return port;
            }
            catch (SocketException e) when (e.SocketErrorCode == SocketError.AddressAlreadyInUse) { }
        }
    }

    public void Dispose() => _listener.Dispose();

    private async Task Accept()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync())) { }
        _requests.Enqueue(target);

        if (Answer(target) is not { } reply)
        {
            await reader.ReadToEndAsync();
            return;
        }
        var header = reply.Header is null ? "" : $"{reply.Header}\r\n";
        var text = $"HTTP/1.1 {reply.Status} Status\r\nConnection: close\r\n{header}\r\n{reply.Body}";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(text));
    }

    public sealed record Reply(string Body, int Status = 200, string? Header = null);
}
