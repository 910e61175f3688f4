namespace Tumblix.Content;

/// <summary>
/// A skin or a vehicle as the catalogues need it. Neither template nor portrait is made before it is used.
/// </summary>
internal sealed record Collectible<T>(string Name, T Template, Sprite Portrait)
    where T : Behaviour;
