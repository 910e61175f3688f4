/*
 * Checks physics queries (rays, sphere casts, overlaps, closest points) against colliders whose
 * answers can be worked out by hand. Each test builds its colliders with the helpers of Props and
 * queries them without running a physics step, so a query has to see new, moved and rescaled
 * colliders by itself. The expected distances follow from the positions and sizes given in the
 * test.
 */
using static Engine.Tests.Props;

namespace Engine.Tests;

public sealed class QueryTests : WorldTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    [InlineData("mesh")]
    public void Every_shape_answers_before_the_first_step_and_right_after_a_move(string shape)
    {
        // The offsets put the top of the shape at its object's origin, so that point stays put
        // when the object is turned or scaled.
        Collider collider = shape switch
        {
            "box" => At(default).Add(new BoxCollider { Center = new(0, -0.5f, 0) }),
            "sphere" => At(default).Add(new SphereCollider { Center = new(0, -0.5f, 0) }),
            "capsule" => At(default).Add(new CapsuleCollider { Center = new(0, -1, 0) }),
            "hull" => Cylinder(default, 1),
            _ => Ribbon(default, 4, _ => 0),
        };
        Assert.True(Physics.Raycast(Vector3.Up, Vector3.Down));

        // Its top now faces +x.
        var top = new Vector3(100, 20, 300);
        collider.Transform.SetPose(top, Quaternion.Euler(0, 0, -90));
        collider.Transform.LocalScale = new(2, 3, 2);
        // A sphere is scaled evenly, so that it stays round and its top still lies on the origin.
        if (shape == "sphere")
            collider.Transform.LocalScale = new(3);
        var from = top + Vector3.Right * 50;

        Assert.False(Physics.Raycast(Vector3.Up, Vector3.Down));
        // The surface is 50 away: 49.9 falls short, and a sphere of radius 2 touches after 50 - 2
        // = 48.
        Assert.False(Physics.Raycast(from, Vector3.Left, 49.9f));
        Assert.True(Physics.Raycast(from, Vector3.Left, out var hit));
        Assert.Same(collider, hit.Collider);
        Near.Equal(top, hit.Point);
        Near.Equal(Vector3.Right, hit.Normal, 0.05f);
        Assert.True(Physics.SphereCast(from, 2, Vector3.Left, out hit));
        Assert.Equal(48, hit.Distance, 0.002f);
        Near.Equal(top, collider.ClosestPoint(from));
        Assert.True(Physics.CheckSphere(from, 50.1f));
        Assert.False(Physics.CheckSphere(from, 49.9f));
    }

    [Fact]
    public void Slanting_rays_never_slip_between_the_triangles_of_a_mesh()
    {
        Ribbon(new(0, 0, 500), 50, z => z / 10);
        var normal = new Vector3(0, 10, -1).Normalized;
        for (var i = 0; i < 2000; i++)
        {
            // Quarter steps make many rays aim at exactly whole z, between 1 and 49 on the ribbon.
            var z = Rng.Range(4, 196) / 4f;
            var target = new Vector3(Rng.Range(-2f, 2f), z / 10, 500 + z);
            // The start is at least 5 above the target, while the slope rises at most 20 / 10 = 2
            // on the way, so the ray comes from above.
            var from = target + new Vector3(Rng.Range(-20f, 20f), Rng.Range(5f, 30f), Rng.Range(-20f, 20f));
            Assert.True(Physics.Raycast(from, target - from, out var hit));
            Near.Equal(target, hit.Point, 0.01f);
            Near.Equal(normal, hit.Normal, 0.02f);
        }
    }

    [Fact]
    public void Casts_honour_masks_and_triggers_and_keep_the_nearest_hits_that_fit()
    {
        var far = Box(new(0, 0, 9), Vector3.One);
        var trigger = Box(new(0, 0, 3), Vector3.One, isTrigger: true);
        var near = Box(new(0, 0, 6), Vector3.One);
        var around = Box(Vector3.Zero, Vector3.One);
        far.SceneObject.Layer = 9;
        // Two slots for more candidates than that, so the farthest hit has to be dropped.
        var hits = new RayHit[2];

        Assert.Equal(2, Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits));
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits, hitTriggers: true);
        Assert.Equal([trigger, near], hits.Select(hit => hit.Collider));
        // Unlike the ray, a sphere cast reports the box it starts in, which pushes out the far
        // one.
        Physics.SphereCastAll(Vector3.Zero, 0.1f, Vector3.Forward, hits);
        Assert.Equal([around, near], hits.Select(hit => hit.Collider));
        Assert.True(Physics.Linecast(Vector3.Zero, new(0, 0, 20), out var hit, LayerMask.Of(9)));
        Assert.Same(far, hit.Collider);
        Assert.False(Physics.Linecast(Vector3.Zero, new(0, 0, 5)));
    }

    [Fact]
    public void A_turned_box_overlaps_only_what_it_really_reaches()
    {
        var onDiagonal = Box(new(3, 0, 3), Vector3.One);
        Box(new(-3, 0, 3), Vector3.One);
        var found = new Collider[4];
        // These are half extents: the long side reaches 5 along the diagonal, and the first box is
        // centred 4.24 away. An upright box drawn round the turned one would reach about 3.9 on x
        // and z and take in both.
        Assert.Equal(1, Physics.OverlapBox(Vector3.Zero, new(0.5f, 0.5f, 5), Quaternion.Euler(0, 45, 0), found));
        Assert.Same(onDiagonal, found[0]);
    }
}
