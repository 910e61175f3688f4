namespace Tumblix.Content;

/// <summary>The few-sided, ready-painted forms that scenery is put together from.</summary>
internal static class PropParts
{
    public const uint White = 0xFFFFFF;
    public const uint Cream = 0xFFF4DF;
    public const uint Wood = 0xA9714B;
    public const uint Lamplight = 0xFFE58A;

    extension(Model model)
    {
        /// <summary>
        /// Paints it darker below and lighter above. Pale colours get less shade, which would turn them grey.
        /// </summary>
        public Model Shaded(uint rgb)
        {
            var color = Color.Hex(rgb);
            var paleness = MathF.Min(color.R, MathF.Min(color.G, color.B));
            return model.Painted(color.Darker(0.34f - 0.3f * paleness), color.Lighter(0.14f));
        }

        public Model Plain(uint rgb) => model.Painted(Color.Hex(rgb));

        /// <summary>Paints level bands in turn. Their edges must fall on rings of its points.</summary>
        public Model Banded(float height, params uint[] rgbs) =>
            model.PaintedByFace((point, _) => Color.Hex(rgbs[(int)(MathF.Abs(point.Y) / height) % rgbs.Length]));

        /// <summary>Paints wedges round the y axis in turn, like a parasol's.</summary>
        public Model Gored(int wedges, params uint[] rgbs) =>
            model.PaintedByFace(
                (point, _) =>
                    Color.Hex(
                        rgbs[(int)(Scalar.Repeat(MathF.Atan2(point.Z, point.X) / MathF.Tau, 1) * wedges) % rgbs.Length]
                    )
            );
    }

    public static Model Ball(float radius, uint rgb, int sides = 8) => Solids.Sphere(radius, sides).Shaded(rgb);

    /// <summary>An open-ended, tapering post that stands on the origin.</summary>
    public static Model Post(float radius, float topRadius, float height, int sides = 6, int rings = 1) =>
        Solids.Lathe(
            Enumerable
                .Range(0, rings + 1)
                .Select(i => Vector2.Lerp(new(radius, 0), new(topRadius, height), (float)i / rings)),
            sides
        );

    /// <summary>A solid turned from a profile that is listed from the bottom up.</summary>
    public static Model Lathed(int sides, params (float Radius, float Height)[] profile) =>
        Solids.Lathe(profile.Select(point => new Vector2(point.Radius, point.Height)), sides);

    /// <summary>A round spot that faces up.</summary>
    public static Model Spot(float radius, uint rgb, int sides = 6) => Patterns.Disc(radius, sides).Plain(rgb);

    /// <summary>A door or window with a round top, standing on the origin and facing -z.</summary>
    public static Model Opening(float width, float height, uint rgb) =>
        Solids
            .Decal([
                new(-width / 2, 0),
                new(width / 2, 0),
                .. Outlines.Arc(new(0, height - width / 2), width / 2, 0, 180, 4),
            ])
            .Plain(rgb)
            .Turned(-90, 0, 0);
}
