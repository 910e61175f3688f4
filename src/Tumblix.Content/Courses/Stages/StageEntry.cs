namespace Tumblix.Content;

/// <summary>A stage as a catalogue lists it. Neither the round nor the picture is built until it is needed.</summary>
internal sealed record StageEntry(string Name, GamePlayControllerView Template, Sprite Picture);
