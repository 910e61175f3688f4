namespace Pellar;

/// <summary>One Socket.IO connection, from its handshake to its loss. Events may be raised on any thread.</summary>
internal interface ISocketLink : IDisposable
{
    /// <summary>Carries the id that the server gave this connection.</summary>
    event Action<string>? Connected;

    /// <summary>Carries a JSON array: the event's name, then its arguments.</summary>
    event Action<string>? Received;

    event Action<LinkEnd>? Ended;

    void Open(IReadOnlyDictionary<string, string> query);

    /// <summary>Sends a JSON array, after everything sent before: the event's name, then its arguments.</summary>
    void Send(string json);
}

internal enum LinkEnd
{
    Failed,
    Lost,
    ClosedByServer,
}
