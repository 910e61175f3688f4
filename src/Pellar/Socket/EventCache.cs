namespace Pellar;

/// <summary>A log event kept until there is a game session to send it in.</summary>
public sealed record EventCache(string eventName, object?[]? parameters);
