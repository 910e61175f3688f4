/*
 * Runs the doll under physics and checks that driven poses settle, hold together and repeat, and
 * that mass, drives and poses are handed out as expected. The long tests start from OnTheGround,
 * which weighs and balances a doll above a floor, and then step frame by frame, comparing
 * snapshots from Pose through IsStill and Fastest. Holder supplies the two poses in use: Crouch,
 * sampled from a clip, and Stand, written by hand. Speeds are worked out per frame and multiplied
 * by 60, the number of frames in a second.
 */
namespace Nimbra.Tests;

public sealed class RagdollTests : WorldTest
{
    /// <summary>
    /// Play gives its last order at frame 300, which leaves 700 frames for the doll to settle and
    /// then be watched.
    /// </summary>
    private const int Frames = 1000;

    [Fact]
    public void A_ragdoll_pushed_loosened_and_posed_settles_without_exploding_and_repeats_with_its_seed()
    {
        var first = Play(out var settledAfter, out var doll);
        // Counted in frames from the order to crouch, so the limit is five seconds.
        Assert.InRange(settledAfter, 0, 5 * 60);

        // The drive holds the sampled arm turn and the knee, near enough against gravity and the ground.
        var holder = doll.poseHolder!;
        var crouch = holder.GetPose("Crouch", allowManual: false)!;
        foreach (var part in (PartName[])[PartName.LeftArm, PartName.RightForeArm, PartName.LeftLeg])
        {
            var wanted = crouch.parts.First(posed => posed.part == part).localRot;
            var bone = doll.bodyparts.First(bodypart => bodypart.partName == part);
            var parent = doll.bodyparts.First(bodypart => bodypart.partName == Ragdoll.ParentOf(part));
            // Undoing the parent's rotation leaves the bone's turn relative to its parent, which
            // is what localRot describes.
            var actual = Quaternion.Conjugate(parent.Transform.Rotation) * bone.Transform.Rotation;
            Assert.True(
                Quaternion.Angle(wanted, actual) < 12,
                $"{part}: {wanted.EulerAngles} against {actual.EulerAngles}"
            );
        }
        // The clip does turn the head, but the mask in Holder switches its path off, so the
        // sampled pose must leave it out.
        Assert.DoesNotContain(crouch.parts, posed => posed.part == PartName.Head);

        Restart();
        var second = Play(out _, out _);
        // The comparison is exact, with no tolerance. Any state that influences Play and outlives
        // Restart would break it.
        Assert.Equal(first, second);

        // The pose does hang on the draw: a push taken one number further along the sequence ends elsewhere.
        Restart();
        // Takes one number and drops it, so that the same code in Play meets different draws.
        _ = Rng.Value;
        var other = Play(out _, out _);
        Assert.True(first.Zip(other).Max(pair => MathF.Abs(pair.First - pair.Second)) > 0.01f);
    }

    /// <summary>
    /// A hip mass of null keeps the standard share. The springs run from 100 to a million, to show
    /// that the doll stays whole under soft and very stiff drives alike.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 5f)]
    [InlineData(RigidBody.LeastMass, 100f, 5f)]
    [InlineData(-1f, 1e3f, 10f)]
    [InlineData(null, 1e4f, 10f)]
    [InlineData(null, 1e6f, 10f)]
    public void A_posed_doll_settles_within_five_seconds_and_holds_together(float? hipMass, float spring, float damp)
    {
        var doll = OnTheGround(
            Holder,
            doll =>
            {
                if (hipMass is not { } asked)
                    return;
                // Too light a part beside its neighbours is more than the solver holds: it is refused, and keeps its
                // mass. The lightest taken is a two-hundredth of the legs and spine that it holds.
                var (hip, mass) = (doll.hip!.rb!, doll.hip.rb!.Mass);
                // The old mass was read just before, because a refused value must leave it
                // unchanged.
                hip.Mass = asked;
                if (asked < RigidBody.LeastMass)
                    Assert.Contains("Refused the mass", Assert.Single(TakeErrors()).Text);
                Assert.Equal(asked < RigidBody.LeastMass ? mass : asked, hip.Mass);
            }
        );
        // The drive under test is passed with the call, in place of the doll's own.
        doll.FollowPose("Crouch", new(spring, damp, 9999));

        // Ten seconds in all. The parts must hold together in every frame, but their speed is
        // judged from frame 301 on, after the five seconds allowed for settling.
        for (var frame = 1; frame <= 600; frame++)
        {
            Step();
            AssertWhole(doll);
            foreach (var part in doll.bodyparts)
                if (frame > 300)
                    Assert.True(part.rb!.Velocity.Length() < 0.5f, $"{part.partName} still moves at frame {frame}.");
        }
    }

    [Fact]
    public void A_doll_held_by_the_hip_keeps_its_arms_in_the_pose_at_its_own_drive()
    {
        // The doll's own drive is one the solver follows as it is: the arms sag a little under their weight and are
        // still within half a second.
        var doll = OnTheGround(Holder);
        // A kinematic body is not moved by forces, so the doll hangs from a fixed hip and the
        // ground does not decide the result.
        doll.hip!.rb!.IsKinematic = true;
        doll.FollowPose("Stand");
        var last = Pose(doll);
        for (var frame = 1; frame <= 600; frame++)
        {
            Step();
            var now = Pose(doll);
            // Later the spine, an upturned pendulum on the held hip, bows under the weight above it.
            if (frame is > 30 and <= 180)
                Assert.True(IsStill(last, now), $"The doll still moves at frame {frame}.");
            last = now;
        }
        PartName[] arms = [PartName.LeftShoulder, PartName.RightShoulder, PartName.LeftArm, PartName.RightArm];
        foreach (var part in doll.bodyparts.Where(part => arms.Contains(part.partName)))
        {
            // Stand asks for no turn at any joint, so an arm in the pose has the same rotation as
            // its parent, and the angle between the two is the sag.
            var parent = part.joint!.ConnectedBody!.Transform.Rotation;
            var off = Quaternion.Angle(parent, part.Transform.Rotation);
            Assert.True(off < 5, $"{part.partName} is {off} degrees off the pose.");
        }
    }

    [Fact]
    public void Mass_is_shared_by_the_standard_proportions_and_mass_scales_skip_the_jointless_hip()
    {
        var doll = Ragdoll.Build(new PoseHolder());
        // Mass must be shared out before the scales are worked out, since they are ratios of the
        // masses.
        doll.DistributeMass();
        doll.CorrectMassScales();

        Assert.Equal(20, doll.bodyparts.Sum(part => part.rb!.Mass), 1e-3f);
        // The hip's share is 1 of 5.18, which is about 3.86 of the 20 kilograms.
        Assert.Equal(20 / 5.18f, doll.hip!.rb!.Mass, 1e-3f);
        var foreArm = doll.bodyparts.First(part => part.partName == PartName.LeftForeArm);
        // The scale is the part's mass over its parent's, here forearm over arm: 0.075 / 0.1 =
        // 0.75. The joint's own side stays at 1.
        Assert.Equal(0.075f / 0.1f, foreArm.joint!.ConnectedMassScale, 1e-4f);
        Assert.Equal(1, foreArm.joint.MassScale);
        // The forearm carries the hand below it; the arm carries both.
        var arm = doll.bodyparts.First(part => part.partName == PartName.LeftArm);
        // The shares of arm, forearm and hand make 0.195, which comes to about 0.75 kilograms.
        Assert.Equal(20 * (0.1f + 0.075f + 0.02f) / 5.18f, arm.CalculateMass(), 1e-3f);
    }

    [Fact]
    public void A_joint_held_to_the_world_gets_mass_scales_of_one()
    {
        var doll = Ragdoll.Build(new PoseHolder());
        var hand = doll.bodyparts.First(part => part.partName == PartName.LeftHand);
        (hand.joint!.MassScale, hand.joint.ConnectedMassScale) = (3, 4);
        // Without a connected body the joint is held to the world and there is no second mass to
        // form a ratio with. The 3 and 4 set before show that both scales are really written and
        // not just left alone.
        hand.joint.ConnectedBody = null;
        doll.CorrectMassScales();
        Assert.Equal((1f, 1f), (hand.joint.MassScale, hand.joint.ConnectedMassScale));
    }

    [Fact]
    public void Following_the_pose_already_followed_leaves_the_drives_alone_and_missing_parts_are_skipped()
    {
        // The pose names one real part and one None. No bone answers to None, so following the
        // pose has to pass over it without failing.
        var stand = new ManualPose
        {
            pose = new()
            {
                name = "Stand",
                isManual = true,
                parts =
                [
                    new() { part = PartName.LeftArm, localRot = Quaternion.Euler(0, 0, 30) },
                    new() { part = PartName.None },
                ],
            },
        };
        var doll = Ragdoll.Build(new PoseHolder { manuals = [stand] });
        var arm = doll.bodyparts.First(part => part.partName == PartName.LeftArm);
        Assert.Same(stand.pose, doll.FollowPose("Stand"));
        Near.Equal(Quaternion.Euler(0, 0, 30), arm.joint!.TargetRotation);

        // Changes the drive behind the doll's back. Had the second call applied the pose again,
        // the spring would no longer be the loose 0.25.
        arm.SetSlerpDrive(doll.loosenDrive);
        doll.FollowPose("Stand");
        Assert.Equal(0.25f, arm.joint.SlerpDrive.PositionSpring);
        // An unknown name gives null and no exception.
        Assert.Null(doll.FollowPose("Nothing"));
        Assert.Null(doll.SetToPose("Stand"));
    }

    [Fact]
    public void A_solid_doll_takes_a_sampled_pose_at_once_or_over_a_tween()
    {
        var doll = Ragdoll.Build(Holder());
        // Solid parts are kinematic, so the rotations written below are not pulled back by joints
        // or gravity.
        doll.Solidify(true);
        var leg = doll.bodyparts.First(part => part.partName == PartName.LeftLeg);
        Assert.True(leg.rb!.IsKinematic);

        Assert.Equal("Crouch", doll.SetToPose("Crouch")!.name);
        Near.Equal(Quaternion.Euler(80, 0, 0), leg.Transform.LocalRotation, degrees: 0.1f);

        // Takes the leg out of the pose again, since the tween would otherwise start at its goal
        // and show nothing.
        leg.Transform.LocalRotation = Quaternion.Identity;
        doll.TweenToPose("Crouch", 1);
        StepSeconds(0.5f);
        var halfway = Quaternion.Angle(Quaternion.Identity, leg.Transform.LocalRotation);
        // Halfway in time the leg must be clearly between 0 and 80 degrees; the wide bounds leave
        // the easing open.
        Assert.InRange(halfway, 5, 75);
        // This brings the time to 1.1 seconds, past the end of the one-second tween.
        StepSeconds(0.6f);
        Near.Equal(Quaternion.Euler(80, 0, 0), leg.Transform.LocalRotation, degrees: 0.1f);
        // The sampled Crouch was accepted by the same solid doll, but Stand exists just as a
        // manual pose, and for that the tween returns null.
        Assert.Null(doll.TweenToPose("Stand", 1));
    }

    /// <summary>Stands the doll stiff, pushes it somewhere chosen by chance, loosens and stiffens it, then drives it into a crouch.</summary>
    private float[] Play(out int settledAfter, out Doll doll)
    {
        doll = OnTheGround(Holder);
        doll.FollowPose("Stand");
        // Stands for not settled yet, and is tested as such both in the loop and after it.
        settledAfter = -1;
        var last = Pose(doll);
        var (previous, stillFor, latest) = (last, 0, 0f);
        for (var frame = 1; frame <= Frames; frame++)
        {
            // The push holds the draws from Rng that Play makes: its strength and the point it
            // acts on. That point lies up to 0.2 from the hip's origin, so the push also turns the
            // doll. Each order is given before Step and so acts within its own frame.
            if (frame == 60)
                doll.AddForce(
                    new(0, 0, Rng.Range(1f, 2f)),
                    ForceMode.VelocityChange,
                    doll.hip!.Transform.Position + Rng.InsideUnitSphere * 0.2f
                );
            else if (frame == 120)
                doll.Loosen();
            else if (frame == 200)
            {
                // Following the same pose again would change nothing, so the doll forgets it first.
                doll.ClearFollowingPose();
                doll.FollowPose("Stand");
            }
            else if (frame == 300)
                doll.FollowPose("Crouch");
            Step();
            AssertWhole(doll);
            var now = Pose(doll);
            // One frame of movement starts the count again, and settledAfter is the frame of the
            // thirtieth still one in a row, less 300. A doll that is still from frame 341 on
            // reaches 30 at frame 370 and gives 70. From the next frame on, latest gathers the top
            // speed.
            stillFor = IsStill(last, now) ? stillFor + 1 : 0;
            // Still for half a second, so that the turn of a swing does not count.
            if (frame > 300 && settledAfter < 0 && stillFor == 30)
                settledAfter = frame - 300;
            else if (settledAfter >= 0)
                latest = MathF.Max(latest, Fastest(last, now));
            (previous, last) = (last, now);
        }
        // Once still, a part may still rock on the ground now and then, but never faster than a slow walk.
        Assert.InRange(latest, 0, 0.5f);
        // After the loop previous holds the pose one frame before the end, so the message can give
        // each part's last speed in metres and degrees a second.
        Assert.True(
            settledAfter >= 0,
            "Still moving: "
                + string.Join(
                    " ",
                    doll.bodyparts.Select(
                        (part, i) =>
                            $"{part.partName} {Vector3.Distance(part.Transform.Position, previous[i].Position) * 60:0.000}/{Quaternion.Angle(part.Transform.Rotation, previous[i].Rotation) * 60:0.0}"
                    )
                )
        );
        // Seven numbers for each of the twenty parts, in the order of bodyparts, so that two runs
        // can be compared number by number.
        return
        [
            .. last.SelectMany(pose =>
                new[]
                {
                    pose.Position.X,
                    pose.Position.Y,
                    pose.Position.Z,
                    pose.Rotation.X,
                    pose.Rotation.Y,
                    pose.Rotation.Z,
                    pose.Rotation.W,
                }
            ),
        ];
    }

    /// <summary>
    /// A doll of twenty kilograms shared by the standard proportions, standing on the ground, its parts meeting the
    /// ground but not one another, as a ragdoll's usually are set up. What weighs it differently goes before its joints
    /// are balanced.
    /// </summary>
    private static Doll OnTheGround(Func<PoseHolder> holder, Action<Doll>? weigh = null)
    {
        // The box is 1 high and centred at -0.5, which puts the top of the ground at height 0.
        new SceneObject("Ground").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(40, 1, 40) });
        var doll = Ragdoll.Build(holder());
        doll.DistributeMass();
        weigh?.Invoke(doll);
        doll.CorrectMassScales();
        // Neighbouring boxes touch or overlap at the joints, and contacts there would push against
        // the drives. The loops meet each pair twice, once from either side, and skip a part
        // paired with itself.
        foreach (var a in doll.bodyparts)
        foreach (var b in doll.bodyparts)
            if (a != b)
                Physics.IgnoreCollision(a.col!, b.col!);
        return doll;
    }

    internal static PoseHolder Holder()
    {
        var crouch = new AnimationClip
        {
            Length = 1,
            Tracks =
            [
                Turn(PartName.LeftUpLeg, new(-50, 0, 0)),
                Turn(PartName.RightUpLeg, new(-50, 0, 0)),
                Turn(PartName.LeftLeg, new(80, 0, 0)),
                Turn(PartName.RightLeg, new(80, 0, 0)),
                Turn(PartName.LeftArm, new(0, 0, -60)),
                Turn(PartName.RightArm, new(0, 0, 60)),
                Turn(PartName.RightForeArm, new(0, -40, 0)),
                Turn(PartName.Head, new(30, 0, 0)),
            ],
        };
        // Paths start below the character's root, at Hip. The second one names a bone the skeleton
        // lacks, which sampling has to tolerate.
        var mask = new AvatarMask { Paths = [new(Ragdoll.PathOf(PartName.Head), false), new("Hip/Tail", true)] };
        var stand = new ManualPose
        {
            pose = new()
            {
                name = "Stand",
                isManual = true,
                parts = [.. Ragdoll.Names.Select(part => new PosePart { part = part })],
            },
        };
        // The normalised time of 0.5 falls in the middle of the clip, between its two keys.
        return new PoseHolder
        {
            characterTemplate = Ragdoll.Character(),
            templates =
            [
                new()
                {
                    name = "Crouch",
                    clip = crouch,
                    mask = mask,
                    time = 0.5f,
                    normalizedTime = true,
                },
            ],
            manuals = [stand],
        };

        // Both keys hold the same angles, so the turn is constant and the sampled pose does not
        // depend on the exact time.
        static AnimationTrack Turn(PartName part, Vector3 degrees) =>
            AnimationTrack.Through(Ragdoll.PathOf(part), TrackKind.Turn, (0, degrees), (1, degrees));
    }

    /// <summary>
    /// Looks at the distance moved and not at turning. A part that moves 0.005 in a frame counts as
    /// 0.3 metres a second.
    /// </summary>
    private static float Fastest(
        (Vector3 Position, Quaternion Rotation)[] before,
        (Vector3 Position, Quaternion Rotation)[] after
    ) => before.Zip(after).Max(pair => Vector3.Distance(pair.First.Position, pair.Second.Position) * 60);

    /// <summary>
    /// Snapshots follow the order of bodyparts, and the comparisons pair them by index, so that
    /// list must not change between two of them.
    /// </summary>
    private static (Vector3 Position, Quaternion Rotation)[] Pose(Doll doll) =>
        [.. doll.bodyparts.Select(part => (part.Transform.Position, part.Transform.Rotation))];

    /// <summary>Whether no part moved faster than 5 cm or turned faster than 25 degrees a second in the last frame.</summary>
    private static bool IsStill(
        (Vector3 Position, Quaternion Rotation)[] before,
        (Vector3 Position, Quaternion Rotation)[] after
    ) =>
        before
            .Zip(after)
            .All(pair =>
                Vector3.Distance(pair.First.Position, pair.Second.Position) * 60 < 0.05f
                && Quaternion.Angle(pair.First.Rotation, pair.Second.Rotation) * 60 < 25
            );

    private static void AssertWhole(Doll doll)
    {
        foreach (var part in doll.bodyparts)
        {
            var at = part.Transform.Position;
            // Checked before the distance, because a position that is not a number would fail
            // there too and be reported as a broken joint.
            Assert.True(
                at.IsAllFinite && part.Transform.Rotation.IsAllFinite && part.rb!.Velocity.IsAllFinite,
                $"{part.partName} is not finite."
            );
            // The hip has no joint and is passed over. No part is placed more than 0.4 along any
            // axis from its parent, so a distance of 1 means that the joint has given way.
            if (part.joint?.ConnectedBody is { } parent)
                Assert.True(
                    Vector3.Distance(at, parent.Transform.Position) < 1,
                    $"{part.partName} came away from its parent."
                );
        }
    }
}
