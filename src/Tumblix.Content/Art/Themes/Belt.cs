namespace Tumblix.Content;

/// <summary>The space round a course that one kind of scenery is scattered through.</summary>
/// <param name="Gap">Level distance from the edge of the course to the edge of a prop; negative reaches under it.</param>
/// <param name="Height">Of a prop's origin, from the course beside it.</param>
/// <param name="Scale">Of a prop.</param>
/// <param name="Radius">Of a prop before it is scaled.</param>
/// <param name="Spacing">The least level distance between two props of this belt.</param>
internal sealed record Belt(
    (float Min, float Max) Gap,
    (float Min, float Max) Height,
    (float Min, float Max) Scale,
    float Radius,
    float Spacing
);
