namespace Playtest;

/// <summary>The game did not offer what a player would need in order to go on.</summary>
internal sealed class PlaytestException(string message) : Exception(message);
