/*
 * Tests the moving and vanishing parts of a course one by one, among them platforms, a trampoline,
 * a door key, a cannon and timed switches. The tests that need a player build a small stage
 * through Play and watch the player or the part; the cannon and the timers run as bare scene
 * objects without a round. Pad makes a platform at the origin, where the player starts, so its
 * trigger acts without a key pressed. Times are checked in seconds stepped or in the frames that
 * StepUntil returns, at 60 a second.
 */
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
                // The lower floor is out of the platform's reach, whose deepest case goes down by
                // 3, so y < -7.9 means that the player has left it.
                stage.Floor(-5, 50, top: -8);
            }
        );
        var holder = Scenes.Find<HolderHandler>()!.Transform;
        var seat = Position - holder.Position;
        // 600 frames are ten seconds, several trips of 1.5 seconds each, so an error that adds up
        // from frame to frame would exceed the 0.02 allowed.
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
        // The flight is measured from floor level, not from the top of the pad.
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
                // The handler sits on the section and not on the tile, so it isn't switched off
                // along with the tile it makes vanish.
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

        // Switching the section off and on must bring the tile back at once, without waiting out
        // the 3 seconds.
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
                // The collider to switch is the solid pad's, while the handler and the renderer it
                // fades are on the trigger zone.
                fade._collider = Pad(stage, fade).GetComponent<BoxCollider>()!;
                fade.SceneObject.Add(new MeshRenderer { SharedMaterial = new() });
            }
        );
        var fade = Scenes.Find<FadeHandler>()!;
        StepUntil(() => !fade._collider.Enabled, maxFrames: 120);
        Assert.Equal(0, fade._meshRenderer.Material.Color.A);
        // About 300 frames, or five seconds, pass before the pad is solid again, and by then it
        // has to be fully opaque.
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
                // The door spans z = 11.5 to 12.5 across the way, so a player past 13 when it
                // returns has gone through the opening.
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

    [Fact]
    public void Platforms_that_answer_a_step_move_away_and_come_back()
    {
        PlayFlat(
            RoundKind.Course,
            stage =>
            {
                var root = stage.Root.SceneObject;
                stage
                    .Gate("Turning", 4)
                    .Add(
                        new TurningHandler
                        {
                            _anchor = root.AddChild("Anchor").Transform,
                            _delayDuration = 1,
                            _duration = 0.5f,
                        }
                    );
                stage
                    .Gate("Lift", 4)
                    .Add(
                        new TriggerMoveHandler
                        {
                            _origin = root.AddChild("From", new(0, 0, 4)).Transform,
                            _target = root.AddChild("To", new(0, 6, 4)).Transform,
                            _delayDuration = 1,
                            _duration = 0.5f,
                        }
                    );
            }
        );
        var anchor = Scenes.Find<TurningHandler>()!._anchor;
        var lift = Scenes.Find<TriggerMoveHandler>()!.Transform;
        RunUp();
        StepSeconds(1.5f);
        // A quarter turn takes the anchor's forward from +Z to +X. At 1.5 seconds after the run-up
        // both parts are away, and two seconds later both are back.
        Near.Equal(Vector3.Right, anchor.Forward);
        Assert.Equal(6, lift.Position.Y);

        StepSeconds(2);
        Near.Equal(Vector3.Forward, anchor.Forward);
        Assert.Equal(0, lift.Position.Y);
    }

    [Fact]
    public void Cannon_lobs_its_ball_to_the_target_and_reloads()
    {
        var cannon = new SceneObject("Cannon");
        var ball = cannon.AddChild("Ball").Transform;
        cannon.Add(
            new CannonHandler
            {
                _ball = ball,
                _target = cannon.AddChild("Target", new(8, 0, 0)).Transform,
                _type = ProjectType.Parapola,
                _duration = 1,
                _delayLoop = 4,
            }
        );
        for (var shot = 0; shot < 2; shot++)
        {
            StepUntil(() => ball.Position.X >= 4);
            // Half of the one-second flight puts the ball at x = 4 of 8. The first shot leaves at
            // 6 seconds and the next 4 later, giving 6.5 and 10.5, and the other half takes about
            // 30 frames.
            Assert.Equal(6.5f + 4 * shot, Time.Elapsed, 0.1f);
            Assert.Equal(1, ball.Position.Y, 0.05f);
            Assert.InRange(StepUntil(() => ball.LocalPosition == Vector3.Zero), 28, 32);
        }
    }

    [Fact]
    public void Switch_and_fader_take_their_objects_away_and_bring_them_back()
    {
        var root = new SceneObject("Timers");
        var switched = root.AddChild("Switched");
        var faded = root.AddChild("Faded").Add(new MeshRenderer { SharedMaterial = new() });
        root.Add(
            new SwitchHandler
            {
                _switchObject = switched,
                _switchOn = true,
                _isLoop = true,
                _switchTime = 2,
            }
        );
        root.Add(
            new SwitchFade
            {
                objectRenderer = faded,
                _isLoop = true,
                isFadingIn = false,
                timeStart = 1,
                delayBetweenLoops = 1,
            }
        );

        // The seconds add up: at 1.5 the fade that began at 1 is half done, at 2.5 both objects
        // are off, and at 4.5 the switch, which turns every 2 seconds, is on again and the fade is
        // back at full.
        foreach (var (seconds, shown, alpha) in new[] { (1.5f, true, 0.5f), (1f, false, 0f), (2f, true, 1f) })
        {
            StepSeconds(seconds);
            Assert.Equal((shown, shown), (switched.Active, faded.SceneObject.Active));
            Assert.Equal(alpha, faded.Material.Color.A, 0.05f);
        }
    }

    /// <summary>A platform at the origin, with the handler on a trigger just above it.</summary>
    private static SceneObject Pad(Stage stage, Behaviour handler)
    {
        var pad = stage.Box(TagName.GroundTag, Vector3.Down / 2, new(4, 1, 4));
        // The pad's top is at y = 0, and the zone, placed relative to the pad's centre at -0.5,
        // reaches from 0 to 0.5, around the player's feet.
        stage.Box("Zone", Vector3.Up * 0.75f, new(4, 0.5f, 4), isTrigger: true, pad.Transform).Add(handler);
        return pad;
    }
}
