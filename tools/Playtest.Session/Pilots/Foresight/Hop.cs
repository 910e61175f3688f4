namespace Playtest;

/// <summary>One hop: where it comes down, after how long, and the last point of the line that it gets to.</summary>
internal readonly record struct Hop(Vector3 Target, float Seconds, int Reached);
