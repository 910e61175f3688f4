using System.Net.WebSockets;
using IWebSocketClient = SocketIOClient.Protocol.WebSocket.IWebSocketClient;

namespace Pellar;

/// <summary>
/// The WebSocket under the Socket.IO library. Left to itself the library overlooks a server that closes the socket in
/// good order, and would go on sending into nothing; this one reports every end, silence included.
/// </summary>
internal sealed class WatchedWebSocket(Action onLost) : IWebSocketClient
{
    private readonly ClientWebSocket _socket = new()
    {
        Options = { KeepAliveInterval = TimeSpan.FromSeconds(25), KeepAliveTimeout = TimeSpan.FromSeconds(20) },
    };

    public WebSocketState State => _socket.State;

    public void SetDefaultHeader(string name, string value) => _socket.Options.SetRequestHeader(name, value);

    public Task ConnectAsync(Uri uri, CancellationToken token) => _socket.ConnectAsync(uri, token);

    public Task SendAsync(ArraySegment<byte> buffer, WebSocketMessageType type, bool isLast, CancellationToken token) =>
        _socket.SendAsync(buffer, type, isLast, token);

    public async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken token)
    {
        try
        {
            return await _socket.ReceiveAsync(buffer, token);
        }
        finally
        {
            if (State != WebSocketState.Open)
                onLost();
        }
    }

    public Task CloseAsync(WebSocketCloseStatus status, string description, CancellationToken token) =>
        _socket.CloseOutputAsync(status, description, token);

    public void Dispose() => _socket.Dispose();
}
