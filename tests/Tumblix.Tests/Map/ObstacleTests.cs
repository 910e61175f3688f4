using Nimbra;
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class ObstacleTests : RoundTest
{
    [Theory]
    [InlineData(6, 0, 3)]
    [InlineData(0, 5, 0)]
    [InlineData(4, -3, 4)]
    public void Player_rides_a_moving_platform_without_drift_and_is_left_behind_after_stepping_off(
        float x,
        float y,
        float z
    )
    {
        Play(
            RoundKind.Course,
            stage =>
            {
                var platform = Pad(stage, new HolderHandler());
                var start = platform.Transform.LocalPosition;
                stage.Root.SceneObject.Add(
                    new MovingHandler
                    {
                        _moveObject = platform.Transform,
                        _isLoop = true,
                        _timerStart = 1,
                        _timerMoving = 1.5f,
                        _posStart = start,
                        _posEnd = start + new Vector3(x, y, z),
                    }
                );
                stage.Floor(-5, 50, top: -8);
            }
        );
        var holder = Scenes.Find<HolderHandler>()!.Transform;
        var seat = Position - holder.Position;
        for (var frame = 0; frame < 600; frame++)
        {
            Step();
            Near.Equal(seat, Position - holder.Position, 0.02f);
        }

        Hold(Key.W);
        StepUntil(() => Position.Y < -7.9f);
        Release(Key.W);
        StepSeconds(0.5f);
        Assert.Equal(0, SpeedOver(seconds: 1), 0.001f);
    }

    [Fact]
    public void Trampoline_throws_a_runner_three_times_as_high_as_a_jump()
    {
        PlayFlat(
            RoundKind.Course,
            stage => stage.Box("Pad", new(0, 0, 8), new(4, 0.5f, 3), isTrigger: true).Add(new BangeeHandler())
        );
        Hold(Key.W);
        StepUntil(() => Player.Jump.IsJumping);
        var flight = Flight(Position with { Y = 0 });
        Assert.Equal(Reach.TrampolineHeight, flight.Height, 0.2f);
        Assert.Equal(Reach.TrampolineLength, flight.Length, 0.3f);
    }

    [Fact]
    public void Vanishing_platform_drops_the_player_and_returns_even_if_its_section_was_switched_off()
    {
        Play(
            RoundKind.Course,
            stage =>
            {
                var section = stage.Root.SceneObject.AddChild("Section");
                var tile = stage.Box(TagName.GroundTag, Vector3.Down / 2, new(4, 1, 4), parent: section.Transform);
                section.Add(
                    new DisappearHandler
                    {
                        _collisionDetector = tile.Add(new CollisionDetector()),
                        _disappearGameObject = tile,
                        _disappearTime = 3,
                    }
                );
            }
        );
        var handler = Scenes.Find<DisappearHandler>()!;
        StepUntil(() => Position.Y < -1, maxFrames: 120);

        handler.SceneObject.Active = false;
        handler.SceneObject.Active = true;
        Assert.True(handler._disappearGameObject.Active);
    }

    [Fact]
    public void Fading_platform_is_passable_from_its_fade_out_until_it_has_faded_back()
    {
        Play(
            RoundKind.Course,
            stage =>
            {
                var fade = new FadeHandler { _fadeDuration = 3 };
                fade._collider = Pad(stage, fade).GetComponent<BoxCollider>()!;
                fade.SceneObject.Add(new MeshRenderer { SharedMaterial = new() });
            }
        );
        var fade = Scenes.Find<FadeHandler>()!;
        StepUntil(() => !fade._collider.Enabled, maxFrames: 120);
        Assert.Equal(0, fade._meshRenderer.Material.Color.A);
        Assert.InRange(StepUntil(() => fade._collider.Enabled), 298, 303);
        Assert.Equal(1, fade._meshRenderer.Material.Color.A);
    }

    [Fact]
    public void Key_opens_a_door_for_a_while()
    {
        PlayFlat(
            RoundKind.Course,
            stage =>
            {
                var door = stage.Box("Door", new(0, 2, 12), new(20, 4, 1));
                var key = stage.Gate("Key", 4);
                key.Add(
                    new KeyHandler { _controlObject = door.Transform, _transKey = key.AddChild("Button").Transform }
                );
            }
        );
        var door = Scenes.Find<KeyHandler>()!._controlObject.SceneObject;
        Hold(Key.W);
        StepUntil(() => !door.Active);
        Assert.InRange(StepUntil(() => door.Active), 196, 200);
        Assert.True(Position.Z > 13);
    }

    /// <summary>A platform at the origin, with the handler on a trigger just above it.</summary>
    private static SceneObject Pad(Stage stage, Behaviour handler)
    {
        var pad = stage.Box(TagName.GroundTag, Vector3.Down / 2, new(4, 1, 4));
        stage.Box("Zone", Vector3.Up * 0.75f, new(4, 0.5f, 4), isTrigger: true, pad.Transform).Add(handler);
        return pad;
    }
}
