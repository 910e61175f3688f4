namespace Tumblix.Content;

/// <summary>The parts that blocks are put together from. Each stands on a given height.</summary>
internal static class Joinery
{
    private const float Proud = 0.025f;

    public static Model Cuboid(float width, float height, float depth, Color color, float y = 0, float bevel = 0.14f) =>
        Solids.Box(width, height, depth, bevel).Standing(height, y, color);

    public static Model Drum(float radius, float height, Color color, float y = 0, int sides = 14) =>
        Solids.Cylinder(radius, height, 0.12f, sides).Standing(height, y, color);

    /// <summary>A box whose top is smaller than its base by an inset all round.</summary>
    public static Model Tapered(float width, float height, float depth, float inset, float bevel) =>
        Solids
            .Box(width, height, depth, bevel)
            .Warped(point =>
                point.Y < 0 ? point : point - new Vector3(MathF.Sign(point.X), 0, MathF.Sign(point.Z)) * inset
            )
            .At(0, height / 2, 0);

    public static Model Plaque(float width, float height, Color color, float corner = 0.15f) =>
        Solids.Decal(Outlines.RoundedRectangle(width, height, corner, steps: 2)).Painted(color);

    public static Model Spot(float radius, Color color) => Patterns.Disc(radius, 14).Painted(color);

    public static Model Window(float width = 0.9f, float height = 1) =>
        Plaque(width + 0.24f, height + 0.24f, Signals.Chalk)
            .Under(Patterns.Patch(width, height).Painted(ArenaPaints.Pane).Glowing(0.5f))
            .Under(
                (Patterns.Patch(0.08f, height) + Patterns.Patch(width, 0.08f)).Painted(Signals.Chalk).At(0, Proud, 0)
            );

    public static Model Door(Color color) =>
        Plaque(1.3f, 1.9f, Signals.Chalk, 0.4f)
            .Under(Plaque(1.04f, 1.7f, color, 0.35f).Under(Spot(0.08f, Signals.Gold).At(0.3f, 0, 0)));

    extension(Model marking)
    {
        /// <summary>With another flat marking over it.</summary>
        public Model Under(Model over) => marking + over.At(0, Proud, 0);

        /// <summary>Stands a flat marking up against the front of something so deep.</summary>
        public Model OnFront(float depth, float y, float x = 0) =>
            marking.Turned(-90, 0, 0).At(x, y, -depth / 2 - Proud);

        /// <summary>As <see cref="OnFront"/>, on all four walls.</summary>
        public Model OnWalls(float width, float depth, float y) =>
            marking.OnFront(depth, y).Around(2) + marking.OnFront(width, y).Turned(0, 90, 0).Around(2);
    }

    /// <summary>Stands a centred solid on a height and paints it. The taller it is, the darker its foot.</summary>
    private static Model Standing(this Model solid, float height, float y, Color color) =>
        solid.Painted(color.Darker(MathF.Min(0.06f * height, 0.2f)), color).At(0, y + height / 2, 0);
}
