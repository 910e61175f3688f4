/*
 * Runs a crowded arena for many frames to check that the simulation repeats exactly and that
 * steady frames allocate almost nothing. Both tests call BuildArena, which lays a tiled floor,
 * moving obstacles and seven wandering movers, and then only step the world. Restart has to come
 * between the two plays, as their end states are compared value for value.
 */
using static Engine.Tests.Props;

namespace Engine.Tests;

public sealed class BusyWorldTests : WorldTest
{
    private sealed class Idler : Behaviour
    {
        protected override void OnStart() => StartRoutine(Doze());

        protected override void OnUpdate() { }

        private static IEnumerator<Wait> Doze()
        {
            while (true)
                yield return Wait.Seconds(0.3f);
        }
    }

    private sealed class Wanderer : Behaviour
    {
        /// <summary>
        /// Part of the compared state, so two runs that end in the same place after different
        /// events still fail.
        /// </summary>
        public int Events;

        protected override void OnPhysicsStep()
        {
            // "with" binds before the minus, so this points from the mover's level position to a
            // random spot within nine units of the middle on either axis, which draws strays back
            // over the floor.
            var urge = new Vector3(Rng.Range(-9f, 9f), 0, Rng.Range(-9f, 9f)) - Transform.Position with { Y = 0 };
            GetComponent<RigidBody>()?.AddForce(urge * 3);
            if (Time.Frame % 30 == 0 && TryGetComponent<Walker>(out var walker))
                walker.Pace = urge;
        }

        protected override void OnTriggerEnter(Collider other) => Events++;

        protected override void OnContactStay(Contact contact) => Events++;
    }

    [Fact]
    public void The_same_seed_gives_the_same_state_after_ten_thousand_frames()
    {
        var first = Play();
        Restart();
        Assert.Equal(first, Play());

        (Vector3, Quaternion, int)[] Play()
        {
            var wanderers = BuildArena();
            Step(10_000);
            Assert.All(wanderers, wanderer => Assert.InRange(wanderer.Transform.Position.Y, 0, 5));
            return [.. wanderers.Select(each => (each.Transform.Position, each.Transform.Rotation, each.Events))];
        }
    }

    [Fact]
    public void A_steady_frame_allocates_next_to_nothing()
    {
        BuildArena();
        Step(1200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(1000);
        // Whole-number division drops the remainder, so up to 8,999 bytes over the thousand frames
        // still pass.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 1000, 0, 8);
    }

    private static Wanderer[] BuildArena()
    {
        // Thirteen by thirteen tiles, 169 in all, with their tops at height 0.
        for (var x = -24; x <= 24; x += 4)
        for (var z = -24; z <= 24; z += 4)
            Box(new(x, -0.5f, z), new(4, 1, 4)).SceneObject.Add<Idler>();
        Ribbon(new(-6, 0, -4), 8, z => (1 - MathF.Cos(z * MathF.PI / 4)) / 4);
        Box(new(0, 1, 0), new(1, 2, 9), isTrigger: true);
        Box(new(4, 0.5f, 0), new(5, 1, 0.4f))
            .Transform.TweenRotate(new Vector3(0, 170, 0), 2)
            .SetLoops(-1, LoopKind.Yoyo);
        Cylinder(new(-3, 1, 3), 1).Transform.TweenMoveX(3, 2).SetLoops(-1, LoopKind.Yoyo);

        Component[] movers = [Runner(new(0, 0, -6)), .. Enumerable.Range(0, 6).Select(i => Ball(new(i * 1.5f, 2, 6)))];
        return [.. movers.Select(mover => mover.SceneObject.Add<Wanderer>())];
    }
}
