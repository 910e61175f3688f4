/*
 * Casts a vision cone with LOSCaster in a built scene and compares rays and baked meshes with
 * plain trigonometry on a cone of 30° by 8 units. The constructor loads the navigation area with
 * two target boxes and makes one caster; the tests change its public fields, then call Cast for
 * the ray data or CastAndBake for the mesh. Two tests add LOSEditorDebug to the same object
 * instead, so that Step drives the casts and the results are read back from lastCastData.
 */
using Nimbra.Pathing;

namespace Nimbra.Tests.Pathing;

/// <summary>A vision cone cast from the doorway of the navigation area, against values worked out by hand.</summary>
public sealed class LOSCasterTests : WorldTest
{
    private const int TargetLayer = 10;
    private static readonly Vector3 Doorway = new(5.5f, 1, 5);

    private readonly LOSCaster _caster;

    public LOSCasterTests()
    {
        Scenes.Register(
            "Area",
            () =>
            {
                NavigationAreaTests.Build();
                // The 15° ray enters this box at z = 11.8, where x = 5.5 + 6.8 × tan 15° ≈ 7.32,
                // within the box's span of 7.2 to 7.6.
                Target("seen", new(7.4f, 1, 12));
                // The -9° ray would cross this box, passing x ≈ 4.95 at z = 8.5, but the wall at z
                // = 6.2 stops it first.
                Target("hidden", new(4.9f, 1, 8.5f));
            }
        );
        Scenes.Load("Area");
        Step();
        // With localMesh off the vertices are in world space and can be compared with Doorway
        // directly.
        _caster = new SceneObject("eye").Add(
            new LOSCaster
            {
                obstructionMask = LayerMask.Of(NavigationAreaTests.WallLayer),
                targetMask = LayerMask.Of(TargetLayer),
                localMesh = false,
            }
        );
    }

    private static void Target(string name, Vector3 at)
    {
        var target = new SceneObject(name) { Layer = TargetLayer };
        target.Transform.Position = at;
        // Centred at height 1 and 2 tall, the box spans heights 0 to 2, so a level ray from the
        // eye at height 1 meets it.
        target.Add(new BoxCollider { Size = new(0.4f, 2, 0.4f) });
    }

    /// <summary>
    /// Six rays 6° apart: those within 14° of the axis stop on the end of the north wall, 1.2 ahead, and the outer two
    /// pass it and run their full 8 units.
    /// </summary>
    [Fact]
    public void Rays_stop_at_the_wall_end_and_the_outer_ones_reach_their_full_length()
    {
        // The direction has length 3, yet the rays keep their reach of 8: only its heading may
        // count.
        var cast = _caster.Cast(Doorway, Vector3.UnitZ * 3, Vector3.UnitY);
        Assert.Equal([-15f, -9, -3, 3, 9, 15], cast.lines.Select(l => MathF.Round(l.angle, 3)));
        // The wall face is 1.2 ahead, so a ray at angle a stops after 1.2 / cos a: 1.214957 at 9°
        // and 1.201646 at 3°.
        float[] expected = [8, 1.214957f, 1.201646f, 1.201646f, 1.214957f, 8];
        for (int i = 0; i < 6; i++)
            Assert.Equal(expected[i], cast.lines[i].nearDistance, 1e-3f);
        // The sideways offset is 1.2 × tan a, which is 0.190061 at 9° and 0.062890 at 3°; negative
        // angles lie towards smaller x.
        Assert.Equal(new Vector3(5.5f - 0.190061f, 1, 6.2f), cast.lines[1].nearEnd, Near);
        Assert.Equal(new Vector3(5.5f + 0.062890f, 1, 6.2f), cast.lines[3].nearEnd, Near);
        // The offsets are 8 × sin 15° and 8 × cos 15°, the full reach, although this ray hits a
        // target on its way: a target is recorded but does not shorten the ray.
        Assert.Equal(new Vector3(7.570552f, 1, 12.727407f), cast.lines[5].nearEnd, Near);
        Assert.Equal([false, true, true, true, true, false], cast.lines.Select(l => l.isHitObstruct));
        Assert.Equal([false, false, false, false, false, true], cast.lines.Select(l => l.isHitTarget));
        Assert.Equal("seen", cast.lines[5].hitTarget.Collider.SceneObject.Name);
    }

    /// <summary>
    /// Vertex 0 is the eye and vertex i + 1 the end of ray i, so rays i and i + 1 span the triangle
    /// (0, i + 1, i + 2).
    /// </summary>
    [Fact]
    public void A_fan_has_the_eye_and_one_vertex_per_ray_with_a_rim_over_a_half_ellipse()
    {
        _caster.CastAndBake(Doorway, Vector3.UnitZ, Vector3.UnitY);
        var mesh = _caster.mesh!;
        Assert.Equal(7, mesh.VertexCount);
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6], mesh.Triangles);
        Assert.Equal(Doorway, mesh.Vertices[0]);
        Assert.Equal(_caster.lastCastData!.lines[2].nearEnd, mesh.Vertices[3]);
        Assert.All(mesh.Normals, n => Assert.Equal(Vector3.UnitY, n));
        Assert.Equal(new Vector2(1, 0), mesh.Uvs[1], Near2);
        Assert.Equal(new Vector2(0, 0), mesh.Uvs[6], Near2);
        // A ray at sweep ratio s sits at 90° - 180° × s on the half ellipse. Ray 1 has s = 0.2,
        // hence 54° and about (0.905, 0.588); rays 0 and 5 give the two corners above.
        Assert.Equal(
            new Vector2(0.5f + 0.5f * MathF.Sin(54 * MathF.PI / 180), MathF.Cos(54 * MathF.PI / 180)),
            mesh.Uvs[2],
            Near2
        );
        // The second UV set holds the sweep ratio and the share of the reach: 0.2 and 1.214957 / 8
        // ≈ 0.152 for ray 1. The eye belongs to no single ray and takes the middle, 0.5.
        var second = mesh.GetUvs(1);
        Assert.Equal(new Vector2(0.5f, 0), second[0]);
        Assert.Equal(new Vector2(0.2f, 1.214957f / 8), second[2], Near2);
        Assert.StartsWith("line-of-sight-generated-", mesh.Name);
    }

    /// <summary>
    /// Ray i owns vertex 2i at the eye and 2i + 1 at its far end. Five gaps of two triangles with
    /// three indices each make the 30 indices.
    /// </summary>
    [Fact]
    public void A_strip_has_two_vertices_per_ray_and_two_triangles_between_neighbours_in_local_space()
    {
        _caster.meshType = MeshType.Quads;
        _caster.localMesh = true;
        _caster.Transform.Position = new(5, 0, 0);
        _caster.CastAndBake(Doorway, Vector3.UnitZ, Vector3.UnitY);
        var mesh = _caster.mesh!;
        Assert.Equal(12, mesh.VertexCount);
        Assert.Equal([0, 1, 2, 1, 3, 2], mesh.Triangles[..6]);
        Assert.Equal(30, mesh.Triangles.Length);
        // The caster is moved but not turned, so going to local space only subtracts its position:
        // (5.5, 1, 5) becomes (0.5, 1, 5).
        Assert.Equal(Doorway - new Vector3(5, 0, 0), mesh.Vertices[0]);
        Assert.Equal(new Vector2(1, 1), mesh.GetUvs(1)[11]);
        var first = mesh;
        _caster.CastAndBake(Doorway, Vector3.UnitZ, Vector3.UnitY);
        // A second bake refills the same mesh object, so a reference taken earlier stays current.
        Assert.Same(first, _caster.mesh);
    }

    /// <summary>
    /// The reduction acts as a share of the reach, not a length: 1 already removes all 8 units. At
    /// 2 the reach would turn negative, and it must stop at 0 rather than cast behind the eye.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_reach_cut_to_nothing_collapses_every_ray_onto_the_eye(float reduction)
    {
        _caster.coneDistanceReduction = reduction;
        var cast = _caster.Cast(Doorway, Vector3.UnitZ, Vector3.UnitY);
        Assert.All(cast.lines, line => Assert.Equal((Doorway, 0f), (line.nearEnd, line.nearDistance)));
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// A spacing of 0 cannot be divided into the arc, so the caster falls back to one ray in the
    /// middle of the sweep. A fan triangle needs two neighbouring rays, hence none here.
    /// </summary>
    [Fact]
    public void Without_a_spread_one_ray_looks_straight_ahead_and_makes_no_triangle()
    {
        _caster.arcLengthPerRay = 0;
        _caster.CastAndBake(Doorway, Vector3.UnitX, Vector3.UnitY);
        var line = Assert.Single(_caster.lastCastData!.lines);
        Assert.Equal((0.5f, 0f), (line.sweepRatio, line.angle));
        Assert.Empty(_caster.mesh!.Triangles);

        // A zero direction has no heading, so the ray ends at the eye instead of at a NaN
        // position.
        var blind = _caster.Cast(Doorway, Vector3.Zero, Vector3.UnitY);
        Assert.Equal(Doorway, blind.lines[0].nearEnd);
        _caster.obstructionMask = LayerMask.None;
        _caster.arcLengthPerRay = 1;
        Assert.All(_caster.Cast(Doorway, Vector3.UnitZ, Vector3.UnitY).lines, l => Assert.Equal(8, l.nearDistance));
    }

    [Fact]
    public void The_preview_driver_casts_from_eye_height_outside_play_or_when_asked_in_it()
    {
        var preview = _caster.SceneObject.Add(new LOSEditorDebug { isOn = true });
        _caster.Transform.Position = new Vector3(5.5f, -0.35f, 5);
        Step();
        // In play the driver needs inGame as well as isOn, so no cast has happened yet.
        Assert.False(preview.Working);
        Assert.Null(_caster.lastCastData);

        App.IsPlaying = false;
        Step();
        Assert.True(preview.Working);
        // The driver adds the eye height to the object's position: -0.35 + 1.35 = 1.
        Assert.Equal(new Vector3(5.5f, 1, 5), _caster.lastCastData!.position, Near);
        Assert.Equal(1.201646f, _caster.lastCastData.lines[2].nearDistance, 1e-3f);
    }

    /// <summary>
    /// The first row's arc is 8 × π / 6 ≈ 4.19 units, which at 1e-12 per ray asks for about 4.19 ×
    /// 10¹² rays and is cut to 4096. A reach that is not finite gives no ray at all.
    /// </summary>
    [Theory]
    [InlineData(1e-12f, 8f, 4096, "LOSCaster: 1E-12 per ray asks for 4188790189078 rays; a cast makes at most 4096")]
    [InlineData(1f, float.PositiveInfinity, 0, "LOSCaster: the cone must be finite, not 30 degrees by Infinity")]
    [InlineData(1f, float.NaN, 0, "LOSCaster: the cone must be finite, not 30 degrees by NaN")]
    public void A_cone_past_reason_is_bounded_with_one_line_also_when_previewed_every_frame(
        float arcLengthPerRay,
        float distance,
        int rays,
        string line
    )
    {
        (_caster.arcLengthPerRay, _caster.cone.distance) = (arcLengthPerRay, distance);
        Assert.Equal(rays, _caster.Cast(Doorway, Vector3.UnitZ, Vector3.UnitY).lines.Length);
        var preview = _caster.SceneObject.Add(new LOSEditorDebug { isOn = true, inGame = true });
        Step(3);
        Assert.Equal(rays, _caster.lastCastData!.lines.Length);
        Assert.True(preview.Working);
        // A fan of n rays has n - 1 triangles; Math.Max covers the cast without rays, which still
        // leaves an empty mesh.
        Assert.Equal(Math.Max(rays - 1, 0) * 3, _caster.mesh!.Triangles.Length);
        // The direct cast and the previewed frames all meet the same bad cone, yet the line may
        // appear only once.
        Assert.Equal([line], TakeErrors().Select(e => e.Text));
    }

    [Fact]
    public void An_eye_that_is_not_finite_gives_one_line_and_no_ray()
    {
        var cast = _caster.Cast(new Vector3(float.NaN, 1, 5), Vector3.UnitZ, Vector3.UnitY);
        Assert.Empty(cast.lines);
        Assert.Equal(
            ["LOSCaster: a cast needs a finite eye, not <NaN, 1, 5> looking <0, 0, 1>"],
            TakeErrors().Select(e => e.Text)
        );
        // An infinite direction is refused like a NaN eye, and baking that empty cast yields a
        // mesh without vertices.
        _caster.CastAndBake(Doorway, new Vector3(float.PositiveInfinity, 0, 0), Vector3.UnitY);
        Assert.Empty(_caster.mesh!.Vertices);
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// With a reach of 0 the share of the reach would be 0 / 0, so this guards against NaN in the
    /// second UV set.
    /// </summary>
    [Theory]
    [InlineData(MeshType.Fan)]
    [InlineData(MeshType.Quads)]
    public void A_cone_that_reaches_nowhere_bakes_its_rays_at_no_share_of_the_reach(MeshType type)
    {
        (_caster.meshType, _caster.cone.distance) = (type, 0);
        _caster.CastAndBake(Doorway, Vector3.UnitZ, Vector3.UnitY);
        Assert.All(_caster.mesh!.GetUvs(1), uv => Assert.Equal(0, uv.Y));
        Assert.All(_caster.mesh.Vertices, v => Assert.Equal(Doorway, v));
    }

    private static readonly IEqualityComparer<Vector3> Near = new NearComparer<Vector3>(
        (a, b) => Vector3.Distance(a, b) < 1e-3f
    );
    private static readonly IEqualityComparer<Vector2> Near2 = new NearComparer<Vector2>(
        (a, b) => Vector2.Distance(a, b) < 1e-3f
    );

    private sealed class NearComparer<T>(Func<T, T, bool> near) : IEqualityComparer<T>
    {
        public bool Equals(T? x, T? y) => near(x!, y!);

        /// <summary>
        /// Values that are merely near count as equal, so only a constant hash keeps equal values
        /// on equal hashes.
        /// </summary>
        public int GetHashCode(T obj) => 0;
    }
}
