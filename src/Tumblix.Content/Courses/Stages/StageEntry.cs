namespace Tumblix.Content;

/// <summary>A stage as a catalogue lists it. Neither the round nor the picture is built until it is needed.</summary>
/// <param name="Checkpoints">How many its course has, known before the course is written down; none off a course.</param>
internal sealed record StageEntry(string Name, GamePlayControllerView Template, Sprite Picture, int Checkpoints = 0);
