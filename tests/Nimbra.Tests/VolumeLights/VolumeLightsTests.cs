/*
 * Bakes lights of several shapes into a Texture3D and checks the voxels, the bounds and the
 * falloff of single shapes. The constructor puts one baker on a root object, and the Light helper
 * hangs lights under that root, where the baker finds them. Baking tests set voxelSize, then pass
 * a map by reference: Bake creates it when it is null and can reuse it in a later call, which may
 * be limited to a region. The shape tests leave the baker out and ask a light for its value at
 * world positions.
 */
namespace Nimbra.Tests;

public class VolumeLightsTests : WorldTest
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so lights hung under this root never
    /// reach another case.
    /// </summary>
    private readonly SceneObject _root;
    private readonly VolumeLights _baker;

    public VolumeLightsTests()
    {
        _root = new SceneObject("Lights");
        _baker = _root.Add(new VolumeLights());
    }

    [Theory]
    [InlineData(0.08f, 400_000)] // clustered
    [InlineData(0.2f, 30_000)] // every voxel computed
    public void Rebaking_the_region_of_a_moved_light_matches_a_full_bake_voxel_by_voxel(float voxel, int roughVoxels)
    {
        _baker.voxelSize = new(voxel);
        // The tall box spans y from -3 to 3, so moving the capsule from 1.5 to -1.5 leaves the
        // overall bounds alone and the map can be reused.
        Light(new VolLightBox { localBounds = new(Vector3.Zero, new(2, 6, 2)) }, new(-3, 0, 0));
        var capsule = Light(new VolLightCapsule { radius = 0.6f, length = 1 }, new(0, 1.5f, 0));
        Light(new VolLightCone { softAtEnd = true }, new(3, -1, 0));

        Texture3D? map = null;
        _baker.Bake(ref map, out var bounds);
        // The lights fill about 8.9 x 6 x 3.8, or 203 cubic units: roughly 25,000 voxels of 0.2
        // and 396,000 of 0.08, hence the factor of two either way.
        Assert.InRange(map!.Width * map.Height * map.Depth, roughVoxels / 2, roughVoxels * 2);
        Assert.Contains(map.Voxels.ToArray(), value => value == 255);
        // The old bounds have to be read before the move: the region must cover the place the
        // light left as well as the one it reaches, or its old glow would stay in the map.
        var before = capsule.GetWorldBounds();
        capsule.Transform.Position = new(0, -1.5f, 0);
        var region = before.Including(capsule.GetWorldBounds());
        // Bake could replace the map it gets by reference, so this second reference is what proves
        // that the region was written into the same texture.
        var baked = map;
        _baker.Bake(ref map, out var again, region);

        // A null map forces a bake of everything with the capsule in its new place, which is the
        // reference for the partial result.
        Texture3D? full = null;
        _baker.Bake(ref full, out _);
        Assert.Same(baked, map);
        Assert.Equal(bounds, again);
        Assert.Equal(full!.GetPixels(), map!.GetPixels());
        // A quarter of the way up from y = -3 is y = -1.5, where the capsule now sits. Without
        // this check, two maps that both missed the moved light would pass as equal.
        Assert.NotEqual(0, full.GetVoxel(map.Width / 2, map.Height / 4, map.Depth / 2));
    }

    [Fact]
    public void A_region_rebake_lights_its_whole_voxels_from_a_light_that_starts_past_the_regions_edge()
    {
        // The region ends at x = 5.1 and its voxels at x = 6; the second box starts at 5.2, short of voxel 5's centre.
        _baker.voxelSize = new(1);
        // The first box covers x from 0 to 5.05 and the second from 5.2 to 10, so the volume is
        // ten voxels wide. Zero softness gives both hard edges.
        Light(new VolLightBox { localBounds = new(Vector3.Zero, new(5.05f, 2, 2)), softness = 0 }, new(2.525f, 0, 0));
        Light(new VolLightBox { localBounds = new(Vector3.Zero, new(4.8f, 2, 2)), softness = 0 }, new(7.6f, 0, 0));
        Texture3D? map = null;
        _baker.Bake(ref map, out var bounds);
        var full = map!.GetPixels();
        // The centre of voxel 5 is at x = 5.5, outside the first box, so its full value can come
        // only from the second.
        Assert.Equal(255, map.GetVoxel(5, 1, 1));

        // If lights were picked by the region itself and not by the whole voxels it touches, the
        // second box would be skipped and voxel 5 would turn dark.
        _baker.Bake(ref map, out _, Bounds.FromMinMax(bounds.Min, new(5.1f, bounds.Max.Y, bounds.Max.Z)));

        Assert.Equal(full, map!.GetPixels());
    }

    [Fact]
    public void A_voxel_size_that_would_make_too_large_a_map_is_refused_with_one_line()
    {
        Light(new VolLightBox(), Vector3.Zero);
        // The default box is 5 units wide, so each axis would need 50,000 voxels, and their cube
        // is the 125,000,000,000,000 in the warning.
        _baker.voxelSize = new(1e-4f);
        Texture3D? map = null;
        _baker.Bake(ref map, out var bounds);
        Assert.Null(map);
        // The bounds are still reported when no map is made.
        Assert.Equal(new Vector3(5), bounds.Size);
        var line = Assert.Single(Logged);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.StartsWith(
            "A voxel size of <0.0001, 0.0001, 0.0001> would make a map of 125000000000000 voxels",
            line.Text
        );

        // A map already baked is kept as it was.
        _baker.voxelSize = new(1);
        _baker.Bake(ref map, out _);
        var baked = map;
        // One tiny axis is enough to be refused: 50,000,000 x 5 x 5 is 1.25 billion voxels, a
        // count that still fits in an int.
        _baker.voxelSize = new(1e-7f, 1, 1);
        _baker.Bake(ref map, out _);
        Assert.Same(baked, map);
        Assert.Equal(125, map!.GetPixels().Length);
    }

    [Fact]
    public void A_changed_resolution_makes_a_new_map_baked_everywhere_even_for_a_region()
    {
        _baker.voxelSize = new(0.5f);
        Light(new VolLightBox { softness = 0 }, Vector3.Zero);
        Texture3D? map = null;
        _baker.Bake(ref map, out var bounds);
        var first = map;

        // Halving the voxel size turns 10 voxels an axis into 20, so the old texture no longer
        // fits. The region below covers only 2 voxels an axis; had the new map been filled just
        // there, 8 of its 8,000 voxels would be lit.
        _baker.voxelSize = new(0.25f);
        _baker.Bake(ref map, out _, Bounds.FromMinMax(bounds.Min, bounds.Min + new Vector3(0.5f)));

        Assert.NotSame(first, map);
        Assert.Equal((20, 20, 20), (map!.Width, map.Height, map.Depth));
        Assert.All(map.GetPixels(), value => Assert.Equal(255, value));
    }

    [Fact]
    public void Voxel_sizes_with_a_zero_axis_and_empty_roots_give_single_voxels()
    {
        Texture3D? map = null;
        // With no lights the bounds are the default value and the map is one dark voxel, so
        // callers still get a texture.
        _baker.Bake(ref map, out var empty);
        Assert.Equal(default, empty);
        Assert.Equal((1, 1, 1, 0), (map!.Width, map.Height, map.Depth, map.GetVoxel(0, 0, 0)));

        Light(new VolLightBox(), Vector3.Zero);
        // A zero axis gives one voxel instead of a division by zero: 5 / 0.5 = 10, then 1, then 5
        // / 1 = 5.
        _baker.voxelSize = new(0.5f, 0, 1);
        _baker.PreCalculate(out var lights, out _, out _, out var res);
        Assert.Single(lights);
        Assert.Equal(new Vector3Int(10, 1, 5), res);
        _baker.voxelSize = Vector3.Zero;
        _baker.PreCalculate(out _, out _, out _, out res);
        Assert.Equal(Vector3Int.One, res);
    }

    [Fact]
    public void Progress_counts_every_voxel_of_the_range_and_ends_at_one()
    {
        _baker.voxelSize = new(1);
        Light(new VolLightBox { localBounds = new(Vector3.Zero, new(4, 2, 2)) }, Vector3.Zero);
        List<(int, float)> progress = [];
        Texture3D? map = null;
        _baker.Bake(ref map, out var bounds, null, (count, share) => progress.Add((count, share)));
        // There is one call more than there are voxels (4 x 2 x 2 = 16), and the last carries the
        // full count.
        Assert.Equal(17, progress.Count);
        Assert.Equal((16, 1f), progress[^1]);

        // A region outside the volume clamps to a face and recomputes nothing.
        progress.Clear();
        _baker.Bake(
            ref map,
            out _,
            new Bounds(new(50, 0, 0), Vector3.One),
            (count, share) => progress.Add((count, share))
        );
        // The share is 1 even though there was nothing to count, so a progress display still
        // finishes.
        Assert.Equal([(0, 1f)], progress);
        // The volume starts at x = -2, so the region's x from -1.5 to 0.2 is 0.5 to 2.2 in voxels
        // and widens to 0 and 3. The upper index is exclusive, which makes the size the plain
        // difference.
        VolumeLights.CalculateSubRes(
            bounds,
            new(4, 2, 2),
            Bounds.FromMinMax(new(-1.5f, -1, -1), new(0.2f, 1, 0)),
            out var min,
            out var max,
            out var size
        );
        Assert.Equal((new Vector3Int(0, 0, 0), new Vector3Int(3, 2, 1), new Vector3Int(3, 2, 1)), (min, max, size));
    }

    [Theory]
    [InlineData(0, 0, 0, 1f)] // deep inside
    [InlineData(2.4f, 0, 0, 0.16f)] // 0.1 from a face: (0.1 / 0.25)²
    [InlineData(2.6f, 0, 0, 0f)] // outside
    public void A_box_fades_in_by_the_square_of_its_depth(float x, float y, float z, float expected)
    {
        var box = Light(new VolLightBox(), Vector3.Zero);
        Assert.Equal(expected, box.GetValue(new(x, y, z)), 1e-4f);
        // Without softness there is no fade to divide by: the point at 2.4 jumps from 0.16 to 1,
        // and the one outside stays 0.
        box.softness = 0;
        Assert.Equal(expected > 0 ? 1 : 0, box.GetValue(new(x, y, z)));
    }

    [Fact]
    public void Capsules_and_cones_follow_their_shapes()
    {
        // A capsule of length 0 is a sphere. Its fade works on squared distances, so at 0.5 from
        // the centre (1 - 0.25) / 0.5² = 3 is clamped to 1.
        var sphere = Light(
            new VolLightCapsule
            {
                length = 0,
                radius = 1,
                softness = 0.5f,
            },
            new(10, 0, 0)
        );
        Assert.Equal(1, sphere.GetValue(new(10, 0.5f, 0)));
        Assert.Equal(0.76f, sphere.GetValue(new(10.9f, 0, 0)), 1e-4f); // (1 - 0.81) / 0.5²
        Assert.Equal(0, sphere.GetValue(new(11.01f, 0, 0)));
        Near.Equal(new Vector3(2), sphere.GetLocalBounds().Size);

        var cone = Light(new VolLightCone { softness = 0 }, Vector3.Zero);
        // The cone opens along +y from a disc of radius 0.5 at its origin, so 0.4 to the side is
        // already inside at y = 0.01.
        Assert.Equal(1, cone.GetValue(new(0.4f, 0.01f, 0)));
        Assert.Equal(0, cone.GetValue(new(0, -0.1f, 0))); // behind the apex, inside the radius
        Assert.Equal(0, cone.GetValue(new(0, 2.1f, 0))); // beyond the far end
        Assert.Equal(1, cone.GetValue(new(1.8f, 2, 0))); // the far radius is 0.5 + 2 tan 35°, 1.90
        cone.softness = 0.25f;
        // The far end now fades as the sides do, over the last 0.25 before y = 2: a point 0.5
        // short of the end is still full.
        cone.softAtEnd = true;
        Assert.Equal(1, cone.GetValue(new(0, 1.5f, 0)));
        Assert.Equal(0.64f, cone.GetValue(new(0, 1.8f, 0)), 1e-3f); // 0.2² / 0.25²
        Assert.Equal(0, cone.GetValue(new(0, 2, 0)), 1e-4f);
        var corners = cone.GetLocalBounds();
        Near.Equal(new Vector3(-1.9f, 0, -1.9f), corners.Min, 0.01f);
        Near.Equal(new Vector3(1.9f, 2, 1.9f), corners.Max, 0.01f);
    }

    [Fact]
    public void A_mesh_light_is_full_inside_and_fades_linearly_outside()
    {
        // The renderer draws the filter's mesh; the light takes it from the filter too.
        var holder = _root.AddChild("Cube");
        var filter = holder.Add(new MeshFilter { SharedMesh = Shapes.Cube() });
        holder.Add(new MeshRenderer());
        var light = holder.Add(new VolLightMesh { softness = 0.5f });
        // Reset is what fetches the mesh, so the filter has to be on the object first.
        light.Reset();
        Assert.Same(filter.SharedMesh, light.Mesh);
        // Taking the shared mesh must not make the filter create an instance of its own.
        Assert.Null(filter.InstanceMesh);
        // The cube reaches 0.5 from its centre and the fade adds another 0.5 on each side. A point
        // at 0.75 is halfway through that fade, and one at 1.1 is past it.
        Near.Equal(new Vector3(2), light.GetLocalBounds().Size);
        Assert.Equal(1, light.GetValue(Vector3.Zero));
        Assert.Equal(0.5f, light.GetValue(new(0.75f, 0, 0)), 1e-4f);
        Assert.Equal(0, light.GetValue(new(1.1f, 0, 0)));
        // A light with no mesh gives 0 and does not throw.
        Assert.Equal(0, _root.AddChild("Empty").Add(new VolLightMesh()).GetValue(Vector3.Zero));
    }

    /// <summary>
    /// Adds the light to a child of the root placed at the given position; a light outside that
    /// tree would be missing from the bake.
    /// </summary>
    private T Light<T>(T light, Vector3 position)
        where T : AVolLight => _root.AddChild(typeof(T).Name, position).Add(light);
}
