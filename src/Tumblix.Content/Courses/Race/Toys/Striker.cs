namespace Tumblix.Content;

/// <summary>Something that stands beside a lane and brings its head down on it.</summary>
/// <param name="Head">Strikes along its +z.</param>
/// <param name="Base">Stays still, round the hinge of the neck.</param>
internal sealed record Striker(Toy Head, Func<Model> Base);
