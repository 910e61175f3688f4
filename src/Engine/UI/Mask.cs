/*
 * Describes a rectangle, with rounded corners if wanted, as half planes on the screen, and what
 * lies inside all of them is kept.
 */
namespace Engine.UI;

/// <summary>Cuts everything below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Behaviour
{
    private const int CornerSides = 6;

    [field: Designer]
    public Edges Padding { get; set; }

    [field: Designer]
    public float CornerRadius { get; set; }

    internal void AddEdges(List<HalfPlane> edges, Rect rect, in Matrix3x2 toScreen)
    {
        rect = Padding.Shrink(rect);
        var radius = Scalar.Clamp(CornerRadius, 0, MathF.Min(rect.Size.X, rect.Size.Y) / 2);
        var cornerCenter = rect.Size / 2 - new Vector2(radius);
        // With a radius, 24 sides stand 15 degrees apart: four lie on the straight edges and five
        // round each corner.
        var sides = radius > 0 ? 4 * CornerSides : 4;
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            var outward = new Vector2(cos, sin);
            // The signs of the direction pick the corner whose arc this side touches.
            var touchPoint = rect.Center + Vector2.CopySign(cornerCenter, outward) + outward * radius;
            edges.Add(HalfPlane.Facing(-outward, touchPoint, toScreen));
        }
    }
}
