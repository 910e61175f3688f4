/*
 * Checks the characters, their animations, the skateboard tricks and the studio's pictures by
 * instantiating the real content and measuring it. The tests share no fields. Where motion
 * matters, a test cross-fades into a state, steps time and then measures in world space, since
 * poses change as frames pass.
 */
using Nimbra;
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class CastTests : WorldTest
{
    [Fact]
    public void Every_skin_is_one_small_mesh_that_stands_on_the_ground()
    {
        foreach (var template in Skins.Create().Select(skin => skin.Template).Append(Skins.Shifter()))
        {
            var figure = Assert.Single(template.Instantiate().GetComponentsInChildren<JointedRenderer>());
            var mesh = figure.Mesh!;
            // A vertex follows a single joint here, so its height is found by moving it through
            // the joint that its index names; the raw mesh data would not show the pose.
            float[] heights = [.. mesh.Vertices.Select((v, i) => figure.Joints[mesh.Joints[i]].TransformPoint(v).Y)];

            Assert.True(mesh.Triangles.Length / 3 <= 2500, $"{template.Name} has too many triangles.");
            Assert.All(mesh.Normals, normal => Assert.True(normal.IsAllFinite));
            Assert.InRange(heights.Min(), -0.01f, 0.01f);
            Assert.InRange(heights.Max(), 1.5f, 2.1f);
        }
    }

    [Fact]
    public void Every_controller_has_every_state_and_moves_only_joints_that_exist()
    {
        var skin = Skins.Shifter().Instantiate();
        foreach (var controller in new[] { Animations.OnFoot, Animations.Pogo, Animations.Skateboard })
        foreach (var name in Enum.GetNames<AnimationState>())
        {
            var state = controller.Find(name);
            Assert.True(state is not null, $"{controller.Name} lacks {name}.");
            Assert.All(state.Clip.Tracks, track => Assert.NotNull(skin.Transform.Find(track.Path)));
            Assert.All(state.Transitions, way => Assert.NotNull(controller.Find(way.To)));
        }
    }

    [Fact]
    public void A_pogo_rider_keeps_hold_of_the_grip_through_a_hop()
    {
        var rider = Skins.Create()[0].Template.Instantiate();
        // Lifts the rider to where the footrests of a frame standing at the origin would be, so
        // that PogoFrame.Grip can be compared with world positions directly.
        rider.Transform.Position = Vector3.Up * PogoFrame.FootrestHeight;
        rider.Animator.Controller = Animations.Pogo;
        var arm = rider.Transform.Find($"{Rig.BodyPath}/Right arm")!;

        foreach (var state in new[] { AnimationState.Jump, AnimationState.DoubleJump, AnimationState.Landing })
        {
            rider.Animator.CrossFade(state.ToString(), 0);
            for (var frame = 0; frame < 50; frame++)
            {
                Step();
                Assert.InRange(Vector3.Distance(PogoFrame.Grip, arm.TransformPoint(Vector3.Forward)), 0, 0.001f);
            }
        }
    }

    [Fact]
    public void Every_trick_leaves_the_board_level_on_its_wheels()
    {
        var board = Vehicles.Skateboards()[0].Template.Instantiate();
        var deck = board.GetComponentInChildren<MeshRenderer>()!;
        Step();

        foreach (var trick in BoardRacers.Tricks)
        {
            board.Animator.CrossFade(trick, 0);
            StepSeconds(0.15f);
            Assert.True(deck.Bounds.Center.Y > 0.15f, $"{trick} did not lift the board.");
            StepSeconds(1);
            Assert.InRange(deck.Bounds.Min.Y, -0.01f, 0.01f);
            // A deck turned half round could still pass the height check; a unit forward vector
            // with Z above 0.999 lies within about 2.6 degrees of straight ahead.
            Assert.True(deck.Transform.Forward.Z > 0.999f);
        }
    }

    [Fact]
    public void Without_a_window_a_picture_has_its_size_but_its_subject_is_never_built()
    {
        // The builder throws, so the test fails as soon as anything tries to build the subject.
        var picture = Studio.Photograph("Picture", 32, 20, _ => throw new InvalidOperationException());

        Assert.Equal(picture.Size * picture.PixelsPerUnit, picture.TextureRect.Size);
    }
}
