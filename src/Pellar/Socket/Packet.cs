namespace Pellar;

/// <summary>The Socket.IO packet types, by their numbers on the wire.</summary>
public enum PacketType
{
    Connect = 0,
    Disconnect = 1,
    Event = 2,
    Error = 4,
}

/// <summary>What a handler that takes this type is told about the connection.</summary>
public enum ConnectionEvents
{
    Connected,
    Disconnected,
    Error,
}

/// <summary>Something that happened on the connection; only an event has a name.</summary>
public readonly record struct Packet(PacketType Type, string? EventName = null);

public delegate void SocketCallback(SocketManager socket, Packet packet, IReadOnlyList<object?> arguments);
