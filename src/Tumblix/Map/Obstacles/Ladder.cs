namespace Tumblix;

/// <summary>Marks a ladder. Racers know one by its tag.</summary>
public sealed class Ladder : Behaviour;
