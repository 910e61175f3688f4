namespace Tumblix.Content;

/// <summary>Chooses a colour from a point and a normal, both in the solid's own space, before any placing.</summary>
internal delegate Color Brush(Vector3 point, Vector3 normal);

/// <summary>
/// A solid, or a group of models, placed and painted. Models never change: every step gives a new one that shares its
/// triangles, and only <see cref="ToMesh"/> does real work. A group's paint covers only those parts that have none.
/// </summary>
/// <example><c>Solids.Sphere(1).Painted(leaf).At(0, 2, 0) + Solids.Cylinder(0.2f, 2).Painted(bark)</c></example>
internal sealed record Model
{
    internal Model(Surface? surface) => Surface = surface;

    /// <param name="surface">The solid.</param>
    /// <param name="coarse">The same solid of fewer triangles, for when it is seen from afar.</param>
    /// <param name="dropped">How far, at most, the coarse solid strays from the fine one.</param>
    internal Model(Surface surface, Surface coarse, float dropped)
        : this(surface) => (Coarse, Dropped) = (coarse, dropped);

    public static Model Empty { get; } = new(surface: null);

    internal Surface? Surface { get; private init; }

    /// <summary>A version of <see cref="Surface"/> of fewer triangles, if the solid has one.</summary>
    internal Surface? Coarse { get; private init; }

    internal float Dropped { get; private init; }
    internal Model[] Parts { get; private init; } = [];
    internal Matrix4x4 Pose { get; private init; } = Matrix4x4.Identity;
    internal Coat Coat { get; private init; }

    public static Model Of(params IEnumerable<Model> parts) => Empty with { Parts = [.. parts] };

    /// <summary>A group of one model for each of 0 to count - 1.</summary>
    public static Model Many(int count, Func<int, Model> part) => Of(Enumerable.Range(0, count).Select(part));

    public static Model operator +(Model a, Model b) => Of(a, b);

    public Model Placed(Matrix4x4 pose) => this with { Pose = Pose * pose };

    /// <summary>Moves it by an offset.</summary>
    public Model At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public Model At(float x, float y, float z) => At(new(x, y, z));

    /// <summary>Turns it about the origin, so turn first and move afterwards.</summary>
    public Model Turned(Quaternion turn) => Placed(Matrix4x4.CreateFromQuaternion(turn));

    public Model Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Model Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Itself and its mirror image across x = 0: two eyes from one.</summary>
    public Model Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Model Around(int count) => Many(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Copies along the x axis, this far apart and centred on the origin.</summary>
    public Model InRow(int count, float spacing) => Many(count, i => At((i - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>As <see cref="InRow"/>, in several rows along the z axis.</summary>
    public Model InGrid(int columns, int rows, float spacing) =>
        Many(rows, i => InRow(columns, spacing).At(0, 0, (i - (rows - 1) / 2f) * spacing));

    public Model Painted(Color color) => Painted((_, _) => color);

    /// <summary>Blends the colours between the vertices.</summary>
    public Model Painted(Brush brush) => this with { Coat = Coat with { Brush = brush, ByFace = false } };

    /// <summary>Shades each solid from its lowest point to its highest, which gives it weight.</summary>
    public Model Painted(Color bottom, Color top) =>
        Surface is null
            ? this with
            {
                Parts = [.. Parts.Select(part => part.Coat.Brush is null ? part.Painted(bottom, top) : part)],
            }
            : Shaded(Surface, bottom, top);

    /// <summary>Gives each triangle the one colour of its centre, for stripes and checks with sharp edges.</summary>
    public Model PaintedByFace(Brush brush) => this with { Coat = Coat with { Brush = brush, ByFace = true } };

    /// <summary>From 0, lit like everything else, to 1, showing its own colour in any light.</summary>
    public Model Glowing(float glow = 1) => this with { Coat = Coat with { Glow = glow } };

    /// <summary>
    /// For a <see cref="JointedRenderer"/>: the joint that carries it, in whose space it is modelled.
    /// </summary>
    public Model OnJoint(int joint) => this with { Coat = Coat with { Joint = (byte)joint } };

    /// <summary>Shows every triangle flat, like cut stone.</summary>
    public Model Faceted() => Reshaped(surface => surface.Unshared(flat: true));

    /// <summary>Moves the points of each solid in its own space: to taper, bend or roughen it.</summary>
    public Model Warped(Func<Vector3, Vector3> warp) => Reshaped(surface => surface.Warped(warp));

    public Mesh ToMesh(string name = "") => MeshBaker.Bake(this, name);

    /// <summary>
    /// A mesh of the coarse versions of the solids, and the size of the largest detail that it leaves out; null when
    /// there is too little to gain.
    /// </summary>
    public (Mesh Mesh, float Feature)? ToCoarseMesh(string name = "") => MeshBaker.BakeCoarse(this, name);

    /// <inheritdoc cref="MeshBaker.BakeApart"/>
    public List<(Mesh Mesh, (Mesh, float)? Coarse)> ToMeshes(string name, float squareSize) =>
        MeshBaker.BakeApart(this, name, squareSize);

    private Model Shaded(Surface surface, Color bottom, Color top)
    {
        var (low, high) = (surface.Points.Min(point => point.Y), surface.Points.Max(point => point.Y));
        return Painted((point, _) => Color.Lerp(bottom, top, Scalar.InverseLerp(low, high, point.Y)));
    }

    private Model Reshaped(Func<Surface, Surface> reshape) =>
        this with
        {
            Surface = Surface is null ? null : reshape(Surface),
            Coarse = Coarse is null ? null : reshape(Coarse),
            Parts = [.. Parts.Select(part => part.Reshaped(reshape))],
        };
}
