using Nimbra;

namespace Tumblix.Content;

/// <summary>Rows of two panes. Both are built alike, so nothing shows which of them the rules will let break.</summary>
internal static class GlassPanes
{
    private const float Width = 3.2f;
    public const float Length = 4;

    /// <summary>
    /// From the middle of the bridge to the middle of a pane: the slot between two is wider than a racer.
    /// </summary>
    public const float Offset = 2.1f;

    /// <summary>From the middle of the bridge to the outer edge of a pane's frame.</summary>
    public const float Edge = Offset + Width / 2 + FrameWidth;

    /// <summary>A running jump from one row comes down on the same spot of the next.</summary>
    public const float Pitch = Reach.JumpLength;

    private const float Gap = Pitch - Length;
    private const float FrameWidth = 0.16f;
    private const float Thickness = 0.2f;

    /// <summary>
    /// A pane breaks just before the feet reach it, or a quick second jump would always save the player.
    /// </summary>
    private const float SensorHeight = 0.7f;

    /// <summary>Before the racers' shadow spots, which must lie on the glass.</summary>
    private const int GlassOrder = -3;

    private static readonly (int X, int Z)[] Corners = [(-1, -1), (-1, 1), (1, 1), (1, -1)];

    private static readonly Material Glass = new()
    {
        Name = "Glass",
        Unlit = true,
        Blend = BlendMode.Transparent,
        DoubleSided = true,
    };

    /// <summary>Rows of panes from one floor to the next.</summary>
    /// <param name="tint">The colour of the glass.</param>
    /// <param name="structure">Models what holds the rows up, given their middles.</param>
    /// <param name="steps">For each row, how far right of the one before it lies (x), and how far above (y).</param>
    public static Piece Span(Color tint, Func<Theme, Vector3[], Model> structure, params Vector2[] steps) =>
        site =>
        {
            var rows = new Vector3[steps.Length];
            var middle = Vector3.Back * Length / 2;
            foreach (var (row, step) in steps.Index())
            {
                rows[row] = middle += new Vector3(step, Pitch);
                foreach (var side in (int[])[-1, 1])
                    AddPane(site, middle + Vector3.Right * side * Offset, tint).SetParent(Side(site, side));
                site.Draw(Frames(site.Theme).At(middle));
                site.Then(Stride.Jump);
                site.Rest(middle);
            }
            site.Draw(structure(site.Theme, rows));
            site.Then(Stride.Jump);
            site.Advance(middle.Z + Length / 2 + Gap, middle.Y, middle.X);
        };

    public static Vector2[] Level(int rows) => new Vector2[rows];

    public static Vector2[] Rising(params float[] rises) => [.. rises.Select(rise => new Vector2(0, rise))];

    /// <summary>Sways from side to side as it runs downhill.</summary>
    public static Vector2[] Winding(params float[] shifts) => [.. shifts.Select(shift => new Vector2(shift, -0.4f))];

    /// <summary>The parent of a site's left panes (-1) or right panes (1).</summary>
    public static Transform Side(Site site, int side)
    {
        var name = side < 0 ? "Left panes" : "Right panes";
        return site.Root.Transform.Find(name) ?? site.Root.AddChild(name).Transform;
    }

    private static Transform AddPane(Site site, Vector3 at, Color tint)
    {
        var pane = site.Add("Pane", at).AsZone(Colliders.Zone(Width, SensorHeight, Length));
        pane.Add(
            new GlassHandler
            {
                _config = new(tint.Lighter(0.4f)),
                _offTime = 0.01f,
                _resetTime = 3.5f,
                _scatter = 3,
            }
        );

        // Four cells that meet off centre, each cut along a diagonal.
        List<Transform> faces = [];
        var crack = new Vector3(0.3f, 0, -0.45f);
        foreach (var (cell, (x, z)) in Corners.Index())
        {
            var corner = new Vector3(x * Width / 2, 0, z * Length / 2);
            var size = Vector3.Abs(corner - crack) with { Y = 1 };
            for (var half = 0; half < 2; half++)
            {
                var shard = AddShard(pane, (corner + crack) / 2, new(1, Thickness, 1), GameLayers.Obstacle);
                shard.Transform.LocalScale = size;
                var face = shard.AddChild("Face");
                face.Transform.LocalEulerAngles = new(0, 90 * cell + 180 * half, 0);
                var glass = face.ShowShared(null, Splinter, Glass);
                (glass.Tint, glass.SortingOrder) = (tint, GlassOrder);
                faces.Add(face.Transform);
            }
        }

        // Bots jump again only after touching "Ground", but the player would land on that even as it fell.
        var tread = AddShard(pane, default, new(Width, Thickness, Length), GameLayers.BotsOnly);
        tread.Tag = TagName.GroundTag;
        var glints = tread.AddChild("Glints");
        glints.ShowShared(null, Glints, Glass).SortingOrder = GlassOrder + 1;
        pane.Add(new PaneWatch { _anyShard = tread.GetComponent<RigidBody>()!, _faces = [.. faces, glints.Transform] });
        return pane.Transform;
    }

    private static SceneObject AddShard(SceneObject pane, Vector3 at, Vector3 size, int layer)
    {
        var shard = pane.AddChild("Shard", at);
        shard.Layer = layer;
        shard.Add(Colliders.Box(size, Vector3.Down * size.Y / 2));
        shard.Add(new RigidBody { IsKinematic = true });
        return shard;
    }

    /// <summary>Half a unit square, clearer towards one corner, so that a whole pane looks like a cut gem.</summary>
    private static Model Splinter() =>
        Solids
            .Decal([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f)])
            .Painted((point, _) => Color.White.WithAlpha(0.55f + 0.2f * (point.X + point.Z)));

    private static Model Glints() =>
        Model
            .Of(
                Streak(0.3f, 2).At(-0.7f, 0, 0.95f),
                Streak(0.1f, 2.6f).At(-0.42f, 0, 0.66f),
                Streak(0.14f, 1.1f).At(0.95f, 0, -1.3f)
            )
            .Painted(Color.White.WithAlpha(0.6f));

    private static Model Streak(float width, float length) => Patterns.Patch(width, length).Turned(0, 40, 0);

    private static Model Frames(Theme theme)
    {
        var (x, z) = ((Width + FrameWidth) / 2, (Length + FrameWidth) / 2);
        var bars =
            Solids.Box(FrameWidth, 0.26f, 2 * z, 0.05f).At(x, 0, 0)
            + Solids.Box(2 * x, 0.26f, FrameWidth, 0.05f).At(0, 0, z);
        var stud = Solids.Dome(0.19f, 6).Painted(theme.Floor.Accent).At(x, 0.02f, z).Paired();
        return (bars.Painted(Signals.Chalk).Glowing(0.3f) + stud).Around(2).At(Offset, -0.1f, 0).Paired();
    }
}
