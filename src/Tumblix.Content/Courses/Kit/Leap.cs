namespace Tumblix.Content;

/// <summary>A stretch that bots have to leap. Unless given, the height of the arc suits its length and rise.</summary>
internal sealed record Leap(LinePoint From, LinePoint To, float? Height = null);
