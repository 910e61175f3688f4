namespace Nimbra.Pathing;

/// <summary>
/// Casts a fan of rays through a vision cone, stops each at the first obstruction, notes which see a target, and
/// bakes what is visible into a fan or strip mesh.
/// </summary>
public partial class LOSCaster : Behaviour
{
    private const float DegreesToRadians = 0.017453292f;

    [Designer]
    public ConeData cone = new(30, 8);

    /// <summary>About how far apart neighbouring ray ends lie on the outer arc.</summary>
    [Designer]
    public float arcLengthPerRay = 1;

    [Designer]
    public LayerMask obstructionMask;

    [Designer]
    public LayerMask targetMask;

    [Designer]
    public TriggerQuery castQuery = TriggerQuery.Ignore;

    [Designer]
    public MeshType meshType = MeshType.Fan;

    /// <summary>Keep the vertices in the component's local space.</summary>
    [Designer]
    public bool localMesh = true;

    [Designer]
    public bool autoRender;

    [Designer]
    public Material? material;

    public List<Vector3> verts = new(8);
    public List<Vector3> norms = new(8);
    public List<Vector2> uvs = new(8);
    public List<Vector2> uvs2 = new(8);
    public List<int> tris = new(16);

    public Mesh? mesh { get; private set; }

    public LOSCastData? lastCastData { get; private set; }

    /// <summary>The share of the reach cut off every ray.</summary>
    public float coneDistanceReduction { get; set; }

    /// <summary>Casts the rays from a position; changes nothing on the component.</summary>
    public LOSCastData Cast(Vector3 position, Vector3 direction, Vector3 up)
    {
        (direction, up) = (direction.Normalized, up.Normalized);
        if (!CanCast(position, direction, up))
            return new LOSCastData
            {
                position = position,
                direction = direction,
                up = up,
                coneData = cone,
                lines = [],
            };
        int count = RayCount();
        float reach = cone.distance * Math.Clamp(1 - coneDistanceReduction, 0, 1);
        // Without a spread to cover, the one ray looks straight ahead.
        int rays = count + 1;
        var lines = new LOSLine[rays];
        for (int i = 0; i < rays; i++)
        {
            float ratio = count > 0 ? (float)i / count : 0.5f;
            float angle = (ratio - 0.5f) * cone.angle;
            var offset = Quaternion.AngleAxis(angle, up) * (direction * reach);
            var line = new LOSLine
            {
                angle = angle,
                sweepRatio = ratio,
                start = position,
                farEnd = position + offset,
                nearEnd = position + offset,
                nearDistance = reach,
            };
            if (
                obstructionMask.Bits != 0
                && Physics.Linecast(line.start, line.farEnd, out var hit, obstructionMask, castQuery)
            )
                (line.isHitObstruct, line.hitObstruct, line.nearEnd, line.nearDistance) = (
                    true,
                    hit,
                    hit.Point,
                    hit.Distance
                );
            if (targetMask.Bits != 0)
            {
                line.isHitTarget = Physics.Linecast(line.start, line.nearEnd, out var seen, targetMask, castQuery);
                line.hitTarget = seen;
            }
            lines[i] = line;
        }
        return new LOSCastData
        {
            position = position,
            direction = direction,
            up = up,
            coneData = cone,
            lines = lines,
        };
    }

    public void CastAndBake(Vector3 position, Vector3 direction, Vector3 up)
    {
        lastCastData = Cast(position, direction, up);
        UpdateMesh(lastCastData);
    }

    /// <summary>Rebuilds <see cref="mesh"/> from a cast, reusing its buffers.</summary>
    public void UpdateMesh(LOSCastData castData)
    {
        verts.Clear();
        norms.Clear();
        uvs.Clear();
        uvs2.Clear();
        tris.Clear();
        var lines = castData.lines;
        if (lines.Length > 0)
        {
            if (meshType == MeshType.Fan)
                BakeFan(castData);
            else
                BakeQuads(castData);
            if (localMesh)
                for (int i = 0; i < verts.Count; i++)
                    verts[i] = Transform.InverseTransformPoint(verts[i]);
        }

        if (mesh is null)
            mesh = new Mesh { Name = "line-of-sight-generated-" + Time.Elapsed.ToText() };
        else
            mesh.Clear();
        mesh.Vertices = [.. verts];
        mesh.Normals = [.. norms];
        mesh.Uvs = [.. uvs];
        mesh.SetUvs(1, [.. uvs2]);
        mesh.SetTriangles([.. tris], 0);
    }

    private void BakeFan(LOSCastData cast)
    {
        Add(cast.position, cast.up, new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        for (int i = 0; i < cast.lines.Length; i++)
        {
            var line = cast.lines[i];
            // The rim runs over a half ellipse, from (1, 0) through (0.5, 1) to (0, 0).
            float turn = (line.sweepRatio * 180 - 90) * DegreesToRadians;
            var rim = new Vector2(-MathF.Sin(turn), MathF.Cos(turn));
            Add(line.nearEnd, cast.up, new(0.5f * rim.X + 0.5f, rim.Y), new(line.sweepRatio, ShareOfReach(line, cast)));
            if (i >= 1)
                Triangle(0, i, i + 1);
        }
    }

    private void BakeQuads(LOSCastData cast)
    {
        for (int i = 0; i < cast.lines.Length; i++)
        {
            var line = cast.lines[i];
            var (inner, outer) = (
                new Vector2(line.sweepRatio, 0),
                new Vector2(line.sweepRatio, ShareOfReach(line, cast))
            );
            Add(cast.position, cast.up, inner, inner);
            Add(line.nearEnd, cast.up, outer, outer);
            int a = 2 * i + 1;
            if (i >= 1)
            {
                Triangle(a - 3, a - 2, a - 1);
                Triangle(a - 2, a, a - 1);
            }
        }
    }

    /// <summary>How far along the cone's reach a ray stops; a cone that reaches nowhere has every ray stop at 0.</summary>
    private static float ShareOfReach(LOSLine line, LOSCastData cast) =>
        cast.coneData.distance == 0 ? 0 : line.nearDistance / cast.coneData.distance;

    private void Triangle(int a, int b, int c)
    {
        tris.Add(a);
        tris.Add(b);
        tris.Add(c);
    }

    private void Add(Vector3 vertex, Vector3 normal, Vector2 uv, Vector2 uv2)
    {
        verts.Add(vertex);
        norms.Add(normal);
        uvs.Add(uv);
        uvs2.Add(uv2);
    }

    /// <summary>Draws the baked mesh with <see cref="material"/> in this frame, on the object's layer.</summary>
    public void Render()
    {
        if (mesh != null && material != null)
            Graphics.DrawMesh(
                mesh,
                localMesh ? Transform.LocalToWorld : Matrix4x4.Identity,
                material,
                SceneObject.Layer
            );
    }

    protected override void OnUpdate()
    {
        if (autoRender)
            Render();
    }

    protected override void OnDestroy() => mesh?.DestroyNow();
}
