using System.Collections.Specialized;
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.Extensions.DependencyInjection;
using SocketIOClient;
using SocketIOClient.Common;
using SocketIOClient.Protocol.WebSocket;

namespace Pellar;

/// <summary>The adapter over the Socket.IO library: WebSocket only, and no reconnection of its own.</summary>
internal sealed class SocketIoLink(Uri endpoint, int revision) : ISocketLink
{
    private static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(20);

    // The library's sends may overtake each other, so one loop makes them in turn.
    private readonly Channel<string> _outbox = Channel.CreateUnbounded<string>();

    public event Action<string>? Connected;
    public event Action<string>? Received;
    public event Action<LinkEnd>? Ended;

    public void Open(IReadOnlyDictionary<string, string> query)
    {
        var options = new SocketIOOptions
        {
            EIO = revision == 3 ? EngineIO.V3 : EngineIO.V4,
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = ConnectionTimeout,
            Query = new NameValueCollection(),
        };
        if (endpoint.AbsolutePath != "/")
            options.Path = endpoint.AbsolutePath.TrimEnd('/');
        foreach ((string name, string value) in query)
            options.Query[name] = value;

        Task.Run(() => Run(options));
    }

    public void Send(string json) => _outbox.Writer.TryWrite(json);

    /// <summary>Closes the connection once what was sent has gone out.</summary>
    public void Dispose() => _outbox.Writer.TryComplete();

    private async Task Run(SocketIOOptions options)
    {
        try
        {
            using var socket = new WatchedWebSocket(() => Ended?.Invoke(LinkEnd.Lost));
            // The library would take a path in the address for a namespace.
            using var client = new SocketIO(
                new Uri(endpoint.GetLeftPart(UriPartial.Authority)),
                options,
                services => services.AddSingleton<IWebSocketClient>(socket)
            );
            client.OnConnected += (_, _) => Connected?.Invoke(client.Id ?? "");
            client.OnDisconnected += (_, reason) =>
                Ended?.Invoke(reason == DisconnectReason.IOServerDisconnect ? LinkEnd.ClosedByServer : LinkEnd.Lost);
            client.OnAny(
                (_, context) =>
                {
                    Received?.Invoke(context.RawText);
                    return Task.CompletedTask;
                }
            );

            await client.ConnectAsync();
            await foreach (string json in _outbox.Reader.ReadAllAsync())
            {
                JsonElement[] packet = Json.Read<JsonElement[]>(json)!;
                await client.EmitAsync(packet[0].GetString()!, packet[1..].Cast<object>());
            }
            await client.DisconnectAsync();
        }
        catch (Exception)
        {
            // Refused, timed out or broken in mid-send: the manager's answer is the same, another attempt.
            Ended?.Invoke(LinkEnd.Failed);
        }
    }
}
