using static Tumblix.Content.Paints;

namespace Tumblix.Content;

/// <summary>The cast of the races, a file to each place.</summary>
internal static partial class Toys
{
    private static readonly Color Straw = Color.Hex(0xF4CE6A);

    /// <summary>Two googly eyes that look along +z.</summary>
    public static Model Eyes(float radius, float apart) =>
        (
            Solids.Sphere(radius, 8).Painted(Color.White).Glowing(0.5f)
            + Solids.Sphere(radius * 0.56f, 6).Painted(Ink).At(-radius * 0.1f, 0, radius * 0.6f)
        )
            .At(apart / 2, 0, 0)
            .Paired();

    /// <summary>The same eyes, up to no good.</summary>
    private static Model Glare(float radius, float apart) =>
        Eyes(radius, apart)
        + Solids
            .Box(radius * 2.3f, radius * 0.55f, radius, 0.05f)
            .Painted(Ink)
            .Turned(0, 0, 22)
            .At(apart / 2, radius * 0.85f, radius * 0.45f)
            .Paired();

    private static Model Smile(float width) =>
        Solids
            .Tube([.. Outlines.Arc(default, width / 2, 205, 335, 4).Select(point => point.XY0)], width / 12, sides: 4)
            .Painted(Ink);

    /// <summary>A cone that points along +z from the origin.</summary>
    private static Model Beak(float radius, float length) =>
        Solids.Cone(radius, length, radius / 5, 8).At(0, length / 2, 0).Turned(90, 0, 0);

    /// <summary>A ball of coloured slices that meet on the y axis.</summary>
    private static Model Sliced(float radius, int slices, params Color[] colors) =>
        Model.Many(
            slices,
            i =>
                Solids
                    .Lathe(Outlines.Arc(default, radius, -90, 90, 10), 2, 360f / slices)
                    .Painted(colors[i % colors.Length])
                    .Turned(0, 360f * i / slices, 0)
        );
}
