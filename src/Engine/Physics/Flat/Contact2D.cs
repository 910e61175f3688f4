namespace Engine;

/// <summary>A touch between two solid 2D colliders, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Normal">Points out of the other collider, the shortest way.</param>
public readonly record struct Contact2D(Collider2D Collider, Vector2 Normal);
