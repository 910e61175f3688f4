using System.Reflection;

namespace Pellar;

/// <summary>Keeps one Socket.IO connection for the whole run, and binds listeners' methods to its events.</summary>
public class SocketConnection : Behaviour
{
    /// <summary>
    /// Left empty, the address comes from <see cref="PellarSettings.leaderboardServer"/>. With none there either, no
    /// connection is made and every call is dropped.
    /// </summary>
    [Designer]
    public string serverAddress = "";

    [Designer]
    public bool autoConnect = true;

    private readonly Dictionary<object, List<CallbackInfo>> callbacks = new(ReferenceEqualityComparer.Instance);
    private bool connect;
    private bool quitting;

    /// <summary>Null until the component has started.</summary>
    public SocketManager? SocketManager { get; private set; }

    internal Func<Uri, int, ISocketLink> CreateLink { get; init; } =
        (endpoint, revision) => new SocketIoLink(endpoint, revision);

    /// <summary>The query parameters of every handshake.</summary>
    protected Dictionary<string, string> headers { get; } = [];

    protected bool isConnected { get; set; }

    public bool IsConnected() => isConnected;

    /// <summary>Opens the connection. Only the first call does, even after <see cref="Disconnect"/>.</summary>
    public void Connect()
    {
        if (connect || SocketManager == null)
            return;

        connect = true;
        SocketManager.Open();
    }

    public virtual void Disconnect() => SocketManager?.Close();

    /// <summary>Emits a message as the event that its class is marked with.</summary>
    public void Send(object? message)
    {
        if (message == null || SocketManager == null)
            return;

        if (message.GetType().GetCustomAttribute<EventIO>() is { } marker)
            SocketManager.Emit(marker.Name, message);
        else
            Log.Info($"Emit unknown event: {message.GetType().FullName}");
    }

    public void Send(string eventName, object? payload)
    {
        if (payload != null)
            SocketManager?.Emit(eventName, payload);
    }

    /// <summary>
    /// Binds each public void method that is marked <see cref="EventIO"/>, or whose one parameter is a marked message
    /// or a <see cref="ConnectionEvents"/>.
    /// </summary>
    public void Register(object? listener)
    {
        if (listener == null || SocketManager == null || callbacks.ContainsKey(listener))
            return;

        callbacks[listener] = HandlerBinder.Bind(listener);
        callbacks[listener].ForEach(SocketManager.On);
    }

    public void UnRegister(object? listener)
    {
        if (listener != null && callbacks.Remove(listener, out List<CallbackInfo>? handlers))
            handlers.ForEach(SocketManager!.Off);
    }

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnStart()
    {
        PellarSettings settings = PellarServices.Current.Settings;
        string address = serverAddress == "" ? settings.leaderboardServer : serverAddress;
        if (address == "")
            return;

        var endpoint = new Uri(address);
        SocketManager = new SocketManager(() => CreateLink(endpoint, settings.socketRevision), headers);
        SocketManager.On(new CallbackInfo(PacketType.Connect, OnServerConnect));
        SocketManager.On(new CallbackInfo(PacketType.Disconnect, OnServerDisconnect));
        SocketManager.On(new CallbackInfo(PacketType.Error, OnError));
        SocketManager.On(new CallbackInfo(SocketManager.ReconnectEvent, OnReconnect));
        Register(this);
        if (autoConnect)
            Connect();
    }

    protected override void OnApplicationQuit() => quitting = true;

    protected override void OnDestroy()
    {
        if (quitting)
            Disconnect();
    }

    protected virtual void OnServerConnect(SocketManager socket, Packet packet, IReadOnlyList<object?> arguments)
    {
        // The next handshake tells the server which connection it continues.
        headers["session"] = socket.Id!;
        isConnected = true;
    }

    protected virtual void OnError(SocketManager socket, Packet packet, IReadOnlyList<object?> arguments) { }

    protected virtual void OnServerDisconnect(SocketManager socket, Packet packet, IReadOnlyList<object?> arguments) =>
        isConnected = false;

    protected virtual void OnReconnect(SocketManager socket, Packet packet, IReadOnlyList<object?> arguments) =>
        isConnected = true;
}
