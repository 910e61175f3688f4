namespace Pellar;

/// <summary>A handler bound to a named event or, without a name, to a packet type.</summary>
public sealed class CallbackInfo
{
    public CallbackInfo(string eventName, SocketCallback callback) =>
        (Event, EventType, Callback) = (eventName, PacketType.Event, callback);

    public CallbackInfo(PacketType eventType, SocketCallback callback) => (EventType, Callback) = (eventType, callback);

    public string? Event { get; }
    public PacketType EventType { get; }
    public SocketCallback Callback { get; }

    internal bool Handles(Packet packet) => packet.Type == EventType && packet.EventName == Event;
}
