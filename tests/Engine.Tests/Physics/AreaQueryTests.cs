/*
 * Tests box and line queries on colliders, and shows that they see changes to the colliders
 * without waiting for a physics step. One test runs a query from a behaviour's creation while its
 * scene is waking; the others place boxes and query straight away. Layer masks and the trigger
 * mode decide which colliders count.
 */
using static Engine.Tests.Props;

namespace Engine.Tests;

/// <summary>Box checks, box overlaps and line casts with a trigger mode, and queries made while a scene wakes.</summary>
public sealed class AreaQueryTests : WorldTest
{
    /// <summary>Probes for a box when it is created, as a grid that maps its area at wake-up does.</summary>
    private sealed class WakeProbe : Behaviour
    {
        /// <summary>
        /// Holds the answer from the moment of creation, since a later query would find the wall in
        /// any case.
        /// </summary>
        public bool SawBox;

        protected override void OnCreate() =>
            SawBox = Physics.CheckBox(
                Vector3.Zero,
                Vector3.One,
                Quaternion.Identity,
                LayerMask.All,
                TriggerQuery.Ignore
            );
    }

    [Fact]
    public void A_behaviour_waking_with_its_scene_already_finds_the_colliders_that_wake_after_it()
    {
        WakeProbe probe = null!;
        BoxCollider wall = null!;
        Scenes.Register(
            "Area",
            () =>
            {
                // The probe comes first, so it is created before the wall's collider wakes. The
                // query must find the wall all the same.
                probe = new SceneObject("probe").Add<WakeProbe>();
                wall = new SceneObject("wall").Add(new BoxCollider { Size = Vector3.One });
                // This box lies in the same place but is disabled, so the overlap below must count
                // one and not two.
                new SceneObject("off").Add(new BoxCollider { Size = Vector3.One }).Enabled = false;
            }
        );
        Scenes.Load("Area");
        Step();

        Assert.True(probe.SawBox);
        var found = new Collider[4];
        Assert.Equal(
            1,
            Physics.OverlapBox(
                Vector3.Zero,
                Vector3.One,
                Quaternion.Identity,
                found,
                LayerMask.All,
                TriggerQuery.Ignore
            )
        );
        Assert.Same(wall, found[0]);
        wall.Enabled = false;
        // Disabling takes effect at once, with no step in between.
        Assert.False(
            Physics.CheckBox(Vector3.Zero, Vector3.One, Quaternion.Identity, LayerMask.All, TriggerQuery.Ignore)
        );
    }

    /// <summary>
    /// Ignore and Include settle the matter themselves, and Global follows
    /// Physics.QueriesHitTriggers. The solid box always counts, so the result is 1 without the
    /// trigger and 2 with it.
    /// </summary>
    [Theory]
    [InlineData(TriggerQuery.Ignore, false, 1)]
    [InlineData(TriggerQuery.Include, false, 2)]
    [InlineData(TriggerQuery.Global, false, 1)]
    [InlineData(TriggerQuery.Global, true, 2)]
    public void The_trigger_mode_decides_whether_triggers_count(TriggerQuery mode, bool globalHits, int expected)
    {
        Box(new Vector3(0, 0, 0), Vector3.One);
        Box(new Vector3(0.5f, 0, 0), Vector3.One, isTrigger: true);
        Physics.QueriesHitTriggers = globalHits;
        // With room for one collider the count stops at one, even where two overlap. The count is
        // what was written, not what was there.
        var found = new Collider[1];
        Assert.Equal(
            Math.Min(1, expected),
            Physics.OverlapBox(Vector3.Zero, Vector3.One, Quaternion.Identity, found, LayerMask.All, mode)
        );
        var roomy = new Collider[8];
        Assert.Equal(
            expected,
            Physics.OverlapBox(Vector3.Zero, Vector3.One, Quaternion.Identity, roomy, LayerMask.All, mode)
        );
    }

    [Fact]
    public void A_line_cast_gives_the_point_and_distance_of_the_first_wall_and_a_line_of_no_length_meets_nothing()
    {
        var wall = Box(new Vector3(5, 0, 0), new Vector3(1, 4, 4));
        wall.SceneObject.Layer = 3;
        Assert.True(
            Physics.Linecast(Vector3.Zero, new Vector3(10, 0, 0), out var hit, LayerMask.Of(3), TriggerQuery.Ignore)
        );
        // The wall is 1 wide around x = 5, so its near face is at 4.5.
        Assert.Equal(4.5f, hit.Distance, 1e-3f);
        Assert.Equal(4.5f, hit.Point.X, 1e-3f);
        Assert.Same(wall, hit.Collider);
        Assert.False(
            Physics.Linecast(Vector3.Zero, new Vector3(10, 0, 0), out _, LayerMask.Of(4), TriggerQuery.Ignore)
        );
        // This line ends at x = 3, short of the wall.
        Assert.False(Physics.Linecast(Vector3.Zero, new Vector3(3, 0, 0), out _, LayerMask.All, TriggerQuery.Ignore));
        // The point lies inside the wall, but a line of no length has no direction to cast in. The
        // earlier hit must be cleared and not left in the out value.
        Assert.False(
            Physics.Linecast(new Vector3(5, 0, 0), new Vector3(5, 0, 0), out hit, LayerMask.All, TriggerQuery.Ignore)
        );
        Assert.Equal(default, hit);
    }
}
