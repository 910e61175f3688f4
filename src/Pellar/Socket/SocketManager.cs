namespace Pellar;

/// <summary>
/// A Socket.IO connection as the main thread sees it: handlers, reconnection without end, and a queue for what is
/// emitted in between.
/// </summary>
public sealed class SocketManager
{
    public const string ReconnectEvent = "reconnect";

    private const float ReconnectionDelay = 1;
    private const float MaxReconnectionDelay = 5;
    private const float RandomizationFactor = 0.5f;

    private readonly Func<ISocketLink> _createLink;
    private readonly IReadOnlyDictionary<string, string> _query;
    private readonly JsonEncoder _encoder = new();
    private readonly List<CallbackInfo> _handlers = [];
    private readonly Queue<string> _offline = [];
    private ISocketLink? _link;
    private Tween? _retry;
    private int _failedAttempts;

    /// <param name="query">Read anew for every handshake.</param>
    internal SocketManager(Func<ISocketLink> createLink, IReadOnlyDictionary<string, string> query) =>
        (_createLink, _query) = (createLink, query);

    /// <summary>The id of the current or last connection.</summary>
    public string? Id { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>Closed for good, by either side, as opposed to waiting for a connection.</summary>
    public bool IsClosed { get; private set; }

    public void On(CallbackInfo handler) => _handlers.Add(handler);

    public void Off(CallbackInfo handler) => _handlers.Remove(handler);

    public void Emit(string eventName, object payload)
    {
        string json = _encoder.Encode([eventName, payload]);
        if (IsOpen)
            _link!.Send(json);
        else if (!IsClosed)
            _offline.Enqueue(json);
    }

    public void Open()
    {
        if (_link != null)
            return;

        IsClosed = false;
        World world = World.Current;
        ISocketLink link = _link = _createLink();
        link.Connected += id => Post(() => OnConnected(id));
        link.Received += json => Post(() => OnReceived(json));
        link.Ended += end => Post(() => OnEnded(end));
        link.Open(_query);

        // A link that has been given up may still have news under way.
        void Post(Action action) =>
            world.Post(() =>
            {
                if (_link == link)
                    action();
            });
    }

    public void Close()
    {
        IsClosed = true;
        _retry?.Kill();
        _offline.Clear();
        DropLink();
    }

    private void OnConnected(string id)
    {
        bool isReconnection = Id != null;
        (Id, IsOpen, _failedAttempts) = (id, true, 0);
        while (_offline.TryDequeue(out string? json))
            _link!.Send(json);

        Raise(new Packet(PacketType.Connect));
        if (isReconnection)
            Raise(new Packet(PacketType.Event, ReconnectEvent));
    }

    private void OnReceived(string json)
    {
        if (_encoder.Decode(json) is [string eventName, .. var arguments])
            Raise(new Packet(PacketType.Event, eventName), arguments);
    }

    private void OnEnded(LinkEnd end)
    {
        if (end == LinkEnd.ClosedByServer)
        {
            Close();
            return;
        }

        _retry = Tween.Delay(NextDelay(), Open).SetUnscaled();
        DropLink();
        if (end == LinkEnd.Failed)
            Raise(new Packet(PacketType.Error));
    }

    // The spread keeps the clients of a restarted server from all coming back in the same instant.
    private float NextDelay()
    {
        float delay = ReconnectionDelay * MathF.Pow(2, Math.Min(_failedAttempts++, 8));
        return MathF.Min(delay * (1 + Rng.Range(-RandomizationFactor, RandomizationFactor)), MaxReconnectionDelay);
    }

    private void DropLink()
    {
        _link?.Dispose();
        _link = null;
        if (!IsOpen)
            return;

        IsOpen = false;
        Raise(new Packet(PacketType.Disconnect));
    }

    private void Raise(Packet packet, IReadOnlyList<object?>? arguments = null)
    {
        foreach (CallbackInfo handler in _handlers.FindAll(handler => handler.Handles(packet)))
        {
            try
            {
                handler.Callback(this, packet, arguments ?? []);
            }
            catch (Exception e)
            {
                Log.Error($"Socket handler for {packet.EventName ?? packet.Type.ToString()} failed: {e}");
            }
        }
    }
}
