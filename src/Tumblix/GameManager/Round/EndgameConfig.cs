namespace Tumblix;

/// <summary>How a round ended.</summary>
public sealed record EndgameConfig(bool IsWin, bool CanRevived);
