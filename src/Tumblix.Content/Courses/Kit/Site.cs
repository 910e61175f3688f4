namespace Tumblix.Content;

/// <summary>
/// Where pieces are laid, one after another. All positions are relative to its cursor, and all that is drawn becomes
/// a mesh, in squares of the ground.
/// </summary>
internal sealed partial class Site(SceneObject root, Theme theme)
{
    /// <summary>The side of the squares that a site's mesh is cut into.</summary>
    private const float PieceSize = 16;

    private readonly List<Model> _models = [];
    private readonly List<MeshRenderer> _baked = [];

    public SceneObject Root => root;

    /// <summary>What draws the site once it is closed.</summary>
    public IReadOnlyList<MeshRenderer> Baked => _baked;
    public Theme Theme => theme;

    /// <summary>The cursor, in the stage's space.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>Degrees to the right of +z.</summary>
    public float Heading { get; private set; }

    /// <summary>The box round all that has been drawn, and the cursor. It is known once the site is closed.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The height of the lowest point on the runner's line.</summary>
    public float LowestFloor { get; private set; } = float.PositiveInfinity;

    private Quaternion Rotation => Quaternion.Euler(0, Heading, 0);

    public Site MoveTo(Vector3 position, float heading = 0)
    {
        (Position, Heading) = (position, heading);
        return this;
    }

    public void Advance(float length, float rise = 0, float shift = 0) => Position = ToStage(new(shift, rise, length));

    public void Turn(float degrees) => Heading += degrees;

    public Vector3 ToStage(Vector3 point) => Position + Rotation * point;

    public Site Lay(params IEnumerable<Piece> pieces)
    {
        foreach (var piece in pieces)
            piece(this);
        return this;
    }

    /// <summary>Adds to the site's one still mesh.</summary>
    public void Draw(Model model) => _models.Add(model.Turned(Rotation).At(Position));

    /// <summary>An object that faces the way of the cursor: for colliders, and for whatever moves or changes.</summary>
    public SceneObject Add(string name, Vector3 at = default) => Place(root.AddChild(name), at);

    /// <summary>
    /// As <see cref="Add"/>, but beside the site's root, so that it stays on when that is switched off.
    /// </summary>
    public SceneObject AddLasting(string name, Vector3 at = default) =>
        Place(new SceneObject(name, root.Transform.Parent), at);

    /// <summary>A still floor with its collider. <paramref name="top"/> is the middle of its upper face.</summary>
    public void Floor(Vector3 top, float width, float length)
    {
        Draw(Decks.Slab(theme, width, length).At(top));
        Add("Floor", top).SolidSlab(width, length);
    }

    /// <inheritdoc cref="Floor"/>
    public void RoundFloor(Vector3 top, float radius)
    {
        Draw(Decks.Disc(theme, radius).At(top));
        Add("Floor", top).SolidDisc(radius);
    }

    /// <summary>A floor straight ahead that rises evenly.</summary>
    public void SlopedFloor(float width, float length, float rise)
    {
        var (middle, span) = (new Vector3(0, rise / 2, length / 2), float.Hypot(length, rise));
        var pitch = Quaternion.Euler(-float.RadiansToDegrees(MathF.Atan2(rise, length)), 0, 0);
        Draw(Decks.Slab(theme, width, span).Turned(pitch).At(middle));
        Add("Slope", middle).SolidSlab(width, span).Transform.LocalRotation *= pitch;
    }

    /// <summary>Bakes what was drawn and stores the runner's line. Nothing can be laid afterwards.</summary>
    public void Close()
    {
        var pieces = Model.Of(_models).ToMeshes(root.Name, PieceSize);
        // A course keeps its sites until the last is laid, and the models are larger than the mesh.
        _models.Clear();
        Bounds = new Bounds(Position, Vector3.Zero);
        foreach (var (mesh, coarse) in pieces)
        {
            Bounds = Bounds.Including(mesh.Bounds);
            _baked.Add(root.AddChild("Piece").Show(mesh).Coarsened(coarse));
        }
        root.Add(new RunningLine { Points = [.. _line] });
    }

    private SceneObject Place(SceneObject added, Vector3 at)
    {
        (added.Transform.LocalPosition, added.Transform.LocalRotation) = (ToStage(at), Rotation);
        return added;
    }
}
