/*
 * Checks how rigid bodies answer to joints, drives, torques and off-centre pushes, and how bad or
 * oversized input is refused. Body, Link and ChainOfLinks build the bodies. A test then sets
 * anchors, targets or forces, steps the world, and reads positions, turns and logged errors. Each
 * test sets gravity first, itself or through ChainOfLinks, since the expected numbers depend on
 * it. TakeErrors is read right after the steps that should log, so that each check sees only its
 * own errors.
 */
using static Engine.Tests.Props;

namespace Engine.Tests;

public sealed class JointTests : WorldTest
{
    [Fact]
    public void A_long_box_keeps_its_turn_and_spins_most_easily_about_its_long_axis()
    {
        Physics.Gravity = Vector3.Zero;
        var rod = At(new(0, 5, 0), "Rod").Add<RigidBody>();
        rod.SceneObject.Add(new BoxCollider { Size = new(0.2f, 2, 0.2f) });
        // The rod is two units long on its own y axis, and this turn lays that axis along the
        // world's x.
        rod.Transform.EulerAngles = new(0, 0, 90);
        Step();

        // Equal impulses make the two spins differ by inertia alone. For this box the ratio is (2²
        // + 0.2²) / (0.2² + 0.2²), about 50, so the bound of 20 leaves ample room.
        rod.AddTorque(new(1, 0, 0), ForceMode.Impulse);
        rod.AddTorque(new(0, 1, 0), ForceMode.Impulse);
        Step();
        // Lying along x now, so a twist about x meets the thin axis and one about y the long side.
        Assert.True(rod.AngularVelocity.X > 20 * rod.AngularVelocity.Y, $"{rod.AngularVelocity}");
    }

    [Fact]
    public void A_pendulum_hangs_below_its_anchor_and_stays_at_its_length()
    {
        Physics.Gravity = new(0, -9.81f, 0);
        var bob = Body(new(1, 5, 0), 1);
        // The anchor is in the body's own space: one unit to the left of a body at x = 1 is the
        // world point (0, 5, 0). With no connected body, the joint holds to that point.
        var joint = bob.SceneObject.Add(new ConfigurableJoint { Anchor = new(-1, 0, 0) });
        var anchor = new Vector3(0, 5, 0);
        for (var frame = 0; frame < 600; frame++)
        {
            Step();
            Assert.Equal(1, Vector3.Distance(bob.Transform.Position, anchor), 0.05f);
        }
        // Without drag the bob would keep swinging. With it, ten seconds bring it to rest one unit
        // below the anchor, at 5 - 1 = 4.
        bob.Drag = 1;
        StepSeconds(10);
        Assert.Equal(4, bob.Transform.Position.Y, 0.05f);
        Assert.Null(joint.ConnectedBody);
    }

    [Fact]
    public void A_slerp_drive_turns_a_free_body_to_its_target_and_holds_it()
    {
        Physics.Gravity = Vector3.Zero;
        var body = Body(new(0, 5, 0), 0.2f);
        var joint = body.SceneObject.Add(
            new ConfigurableJoint { SlerpDrive = new(100, 5, 9999), ConfiguredInWorldSpace = true }
        );
        // The body starts unturned and is tied to no other, so the target is also the turn
        // expected in the world.
        var target = Quaternion.Euler(0, 90, 0);
        joint.TargetRotation = target;
        StepSeconds(3);
        Near.Equal(target, body.Transform.Rotation, degrees: 2);
        Near.Equal(new Vector3(0, 5, 0), body.Transform.Position, 0.01f);
    }

    [Theory]
    [InlineData(0, 45, 0)]
    [InlineData(90, 0, 0)]
    [InlineData(30, 60, 20)]
    public void A_chain_of_two_bodies_drives_the_lower_one_relative_to_the_upper(float x, float y, float z)
    {
        Physics.Gravity = Vector3.Zero;
        var upper = Body(new(0, 5, 0), 1);
        upper.IsKinematic = true;
        upper.Transform.EulerAngles = new(x, y, z);
        var lower = Body(new(0, 4, 0), 0.5f);
        // The lower body starts with the upper one's turn, so their relative turn is zero when the
        // joint takes hold, and the target counts from there.
        lower.Transform.EulerAngles = new(x, y, z);
        var joint = lower.SceneObject.Add(
            new ConfigurableJoint { Anchor = new(0, 0.5f, 0), SlerpDrive = new(50, 2, float.PositiveInfinity) }
        );
        joint.ConnectedBody = upper;
        joint.TargetRotation = Quaternion.Euler(0, 30, 0);
        StepSeconds(3);
        // The upper turn stands on the left because the target is applied within the upper body's
        // frame. In the other order the tilted cases would expect a different result.
        Near.Equal(Quaternion.Euler(x, y, z) * Quaternion.Euler(0, 30, 0), lower.Transform.Rotation, degrees: 2);
        // The target turns the body about its own y axis, on which the anchor lies, so its centre
        // stays at 4 even when tilted.
        Assert.Equal(4, lower.Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(1e3f)]
    [InlineData(1e4f)]
    [InlineData(1e6f)]
    public void A_chain_of_light_links_on_stiff_drives_settles_within_five_seconds_and_holds_together(float spring)
    {
        var (top, links) = ChainOfLinks(spring);
        for (var frame = 1; frame <= 600; frame++)
        {
            Step();
            for (var i = 0; i < links.Count; i++)
            {
                var above = (i > 0 ? links[i - 1] : top).Transform;
                var (own, held) = (links[i].Transform, above.TransformPoint(new(0, -0.125f, 0)));
                // A coarse check for a chain that flies apart. Joined links have their centres at
                // most 0.25 apart.
                Assert.True(Vector3.Distance(own.Position, above.Position) < 1);
                // The gap lies between this link's upper end and the lower end of the one above,
                // half a link or 0.125 from either centre.
                var gap = Vector3.Distance(own.TransformPoint(new(0, 0.125f, 0)), held);
                Assert.True(gap < 0.05f, $"Link {i + 1} is {gap} off its socket at frame {frame}.");
                // Frame 300 is the end of the fifth second; before that the links may swing as
                // fast as they like.
                if (frame > 300)
                    Assert.True(links[i].Velocity.Length() < 0.5f, $"Link {i + 1} still moves at frame {frame}.");
            }
        }
        for (var i = 0; i < links.Count; i++)
            Near.Equal(Quaternion.Euler(40 * (i + 1), 0, 0), links[i].Transform.Rotation, degrees: 2);
    }

    [Fact]
    public void A_chain_of_links_on_drives_that_the_solver_follows_turns_at_their_full_strength()
    {
        // Drives of a thousand on these links are stiff, but no stiffer than the solver follows: softened, the links
        // were still several degrees short of their turns after a second.
        var (_, links) = ChainOfLinks(1e3f);
        for (var frame = 1; frame <= 600; frame++)
        {
            Step();
            for (var i = 0; i < links.Count; i++)
            {
                var off = Quaternion.Angle(Quaternion.Euler(40 * (i + 1), 0, 0), links[i].Transform.Rotation);
                // The bounds tighten in two stages: two degrees from frame 50 to the end, and one
                // degree at frame 60, which is one second.
                if (frame >= 50)
                    Assert.True(off < 2, $"Link {i + 1} is {off} degrees off its turn at frame {frame}.");
                if (frame == 60)
                    Assert.True(off < 1, $"Link {i + 1} is {off} degrees off its turn after a second.");
            }
        }
    }

    [Fact]
    public void A_push_off_centre_turns_a_body_and_bad_values_are_refused_without_harm()
    {
        Physics.Gravity = Vector3.Zero;
        var body = Body(new(0, 5, 0), 1);
        var joint = body.SceneObject.Add<ConfigurableJoint>();
        // A zero mass and three kinds of value with NaN reach one jointed body before a single
        // step, so they have to be harmless together.
        body.Mass = 0;
        joint.TargetRotation = new Quaternion(float.NaN, 0, 0, 1);
        joint.SlerpDrive = new(float.NaN, -1, float.NaN);
        body.AddForceAtPosition(new(0, 0, 1), new(float.NaN, 0, 0));
        Step();
        // Counts only entries with this text; exactly two are expected, and other errors do not
        // fail the test.
        Assert.Equal(2, TakeErrors().Count(entry => entry.Text.Contains("not finite")));

        var free = Body(new(10, 5, 0), 1);
        // The push lands 0.5 above the centre, so the spin impulse is 0.5 * 10 = 5 about +x, while
        // the same push drives the body along +z.
        free.AddForceAtPosition(new(0, 0, 10), new(10, 5.5f, 0), ForceMode.Impulse);
        Step();
        Assert.True(free.AngularVelocity.X > 1, $"{free.AngularVelocity}");
        Assert.True(free.Velocity.Z > 9);
        Assert.True(body.Transform.Position.IsAllFinite && body.Transform.Rotation.IsAllFinite);
    }

    [Fact]
    public void A_push_too_big_for_the_solver_is_refused_with_one_line_and_a_modest_one_is_taken()
    {
        Physics.Gravity = Vector3.Zero;
        var upper = Body(new(0, 5, 0), 0.5f);
        var lower = Body(new(0, 4, 0), 0.5f);
        lower.SceneObject.Add(new ConfigurableJoint { Anchor = new(0, 0.5f, 0) }).ConnectedBody = upper;
        Step();
        var huge = new Vector3(0, 0, 1e12f);
        // Delegates let one loop try each way of pushing. Every push gets its own steps and its
        // own reading of the log.
        Action[] pushes =
        [
            () => lower.AddForce(huge, ForceMode.VelocityChange),
            () => lower.AddForce(huge),
            () => lower.AddForceAtPosition(huge, new(1, 4, 0), ForceMode.Impulse),
            () => lower.AddTorque(huge, ForceMode.Acceleration),
        ];
        foreach (var push in pushes)
        {
            push();
            Step(10);
            Assert.Contains("Refused the", Assert.Single(TakeErrors()).Text);
            // The velocity must be exactly zero, as gravity is off and a refused push may not be
            // applied even in part.
            Assert.Equal(Vector3.Zero, lower.Velocity);
        }

        // A turn is bounded by what it does to the spin, through the body's inertia and not its mass: a torque of
        // 10,000 on a kilogram half a metre across would spin it at 240,000 radians a second.
        lower.AddTorque(new(0, 0, 1e4f), ForceMode.Impulse);
        // This push acts half a unit above the centre, a spin impulse of 5,000, or 120,000 radians
        // a second. It is refused for that spin: as a plain velocity change, the same 10,000 is
        // taken further down.
        lower.AddForceAtPosition(new(1e4f, 0, 0), new(0, 4.5f, 0), ForceMode.Impulse);
        Step();
        var refused = TakeErrors();
        Assert.Equal(2, refused.Count);
        Assert.All(refused, error => Assert.Contains("change the spin by more than", error.Text));
        Assert.Equal((Vector3.Zero, Vector3.Zero), (lower.Velocity, lower.AngularVelocity));

        lower.AddTorque(new(0, 0, 1), ForceMode.Impulse);
        Step();
        Assert.True(lower.AngularVelocity.Z > 1, $"{lower.AngularVelocity}");
        lower.AddForce(new(0, 0, 1e4f), ForceMode.VelocityChange);
        Step();
        // Only the lower body was pushed, so the upper one's speed shows that the joint passed the
        // push on.
        Assert.True(upper.Velocity.Z > 100 && lower.Transform.Position.IsAllFinite, $"{upper.Velocity}");
    }

    [Fact]
    public void A_joint_without_a_body_says_so_once_and_a_lost_connected_body_or_a_bad_anchor_does_no_harm()
    {
        Physics.Gravity = new(0, -9.81f, 0);
        // There is no rigid body on this object. The joint lives through 60 frames but may
        // complain only once.
        At(new(5, 5, 0), "Loose").Add<ConfigurableJoint>();
        var holder = Body(new(0, 5, 0), 0.5f);
        holder.IsKinematic = true;
        var bob = Body(new(1, 5, 0), 1);
        var joint = bob.SceneObject.Add(new ConfigurableJoint { Anchor = new(-1, 0, 0), ConnectedBody = holder });
        StepSeconds(1);
        Assert.Single(TakeErrors(), entry => entry.Text.Contains("has no rigid body to hold"));
        Assert.Equal(1, Vector3.Distance(bob.Transform.Position, holder.Transform.Position), 0.05f);

        // The anchor is refused and kept; with its connected body gone the joint holds to where that body was.
        joint.Anchor = new(float.NaN, 0, 0);
        Assert.Single(TakeErrors(), entry => entry.Text.Contains("not finite"));
        Assert.Equal(new Vector3(-1, 0, 0), joint.Anchor);
        holder.SceneObject.Destroy();
        StepSeconds(2);
        Assert.True(bob.Transform.Position.IsAllFinite && bob.Velocity.IsAllFinite);
        // (0, 5, 0) is where the destroyed holder stood, so the bob still hangs one unit from it.
        Assert.Equal(1, Vector3.Distance(bob.Transform.Position, new(0, 5, 0)), 0.05f);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void A_moved_anchor_takes_hold_where_it_now_is()
    {
        Physics.Gravity = new(0, -9.81f, 0);
        var bob = Body(new(1, 5, 0), 1);
        var joint = bob.SceneObject.Add(new ConfigurableJoint { Anchor = new(-1, 0, 0) });
        StepSeconds(1);
        Assert.Equal(1, Vector3.Distance(bob.Transform.Position, new(0, 5, 0)), 0.05f);
        // Read before the anchor changes and before the next step, since the swinging body carries
        // this point along with it.
        var hold = bob.Transform.TransformPoint(new(0, 0.5f, 0));
        joint.Anchor = new(0, 0.5f, 0);
        StepSeconds(2);
        Assert.Equal(0.5f, Vector3.Distance(bob.Transform.Position, hold), 0.05f);
    }

    /// <summary>
    /// Four links of a kilogram and a quarter metre, hung from a held one without gravity, each driven to a turn of 40
    /// degrees from the one above.
    /// </summary>
    private static (RigidBody Top, List<RigidBody> Links) ChainOfLinks(float spring)
    {
        Physics.Gravity = Vector3.Zero;
        var top = Link(new(0, 5, 0));
        top.IsKinematic = true;
        List<RigidBody> links = [];
        for (var i = 1; i <= 4; i++)
        {
            var link = Link(new(0, 5 - 0.25f * i, 0));
            var joint = link.SceneObject.Add(
                new ConfigurableJoint { Anchor = new(0, 0.125f, 0), SlerpDrive = new(spring, 10, 9999) }
            );
            // The link joins the list only after this choice, so links[^1] is still the one above
            // and not the link itself.
            joint.ConnectedBody = links.Count > 0 ? links[^1] : top;
            // Relative to the link above, so turns add up down the chain.
            joint.TargetRotation = Quaternion.Euler(40, 0, 0);
            links.Add(link);
        }
        return (top, links);

        static RigidBody Link(Vector3 position)
        {
            var link = At(position, "Link").Add<RigidBody>();
            link.SceneObject.Add(new BoxCollider { Size = new(0.08f, 0.25f, 0.08f) });
            return link;
        }
    }

    private static RigidBody Body(Vector3 position, float size)
    {
        var body = At(position, "Body").Add<RigidBody>();
        body.SceneObject.Add(new BoxCollider { Size = new(size) });
        return body;
    }
}
