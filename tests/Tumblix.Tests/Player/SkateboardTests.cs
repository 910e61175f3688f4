/*
 * Rides a skateboard over seams, slopes, a banked ramp and a launch ramp, each built for its test
 * by a callback given to Play. Speeds and jumps are measured through the helpers of the base class
 * and compared with Reach, while tilt is read from the view's container.
 */
using Nimbra;
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class SkateboardTests : RoundTest
{
    private Transform Deck => Player.View.Container;

    [Fact]
    public void Board_rolls_over_seams_without_a_hop_and_jumps_its_reach()
    {
        Play(
            RoundKind.Skateboard,
            stage =>
            {
                // Lays separate floors of 4 units end to end up to 100, so the board crosses a
                // joint every 4 units.
                for (var z = -4; z < 100; z += 4)
                    stage.Floor(z, z + 4);
            }
        );
        RunUp();
        Assert.Equal(0, HighestOver(seconds: 2), 0.02f);
        Assert.Equal(Reach.BoardSpeed, SpeedOver(seconds: 1), 0.4f);

        var jump = Jump();
        Assert.Equal(Reach.BoardJumpLength, jump.Length, 0.5f);
        Assert.Equal(Reach.BoardJumpHeight, jump.Height, 0.15f);
    }

    [Fact]
    public void Board_tilts_and_speeds_up_on_a_slope_and_recovers_at_its_foot()
    {
        Play(
            RoundKind.Skateboard,
            stage =>
            {
                stage.Floor(-5, 10);
                stage.Ramp(TagName.SlopeTag, from: new(10, 0), to: new(70, -12));
                stage.Floor(70, 200, top: -12);
            }
        );
        Hold(Key.W);
        StepUntil(() => Position.Z > 45);
        // The ramp falls 12 over 60 units, and atan(12 / 60) is about 11.3 degrees.
        Assert.Equal(11.3f, Deck.EulerAngles.X, 0.5f);
        Assert.Equal(Reach.BoardSlopeSpeed, SpeedOver(seconds: 1), 0.5f);

        StepUntil(() => Position.Z > 85);
        Near.Equal(Vector3.Up, Deck.Up, 0.01f);
        Assert.Equal(Reach.BoardSpeed, SpeedOver(seconds: 1), 0.4f);
    }

    [Fact]
    public void Board_leans_with_a_banked_slope()
    {
        SceneObject bank = null!;
        Play(
            RoundKind.Skateboard,
            stage =>
            {
                // Both ends are at the same height, so the only tilt is the 12 degree roll given
                // next. The bank is kept in a local to compare its up direction with the deck's
                // after the round has started.
                bank = stage.Ramp(TagName.SlopeTag, from: new(-5, -0.2f), to: new(50, -0.2f));
                bank.Transform.Rotate(new Vector3(0, 0, 12));
            }
        );
        Near.Equal(bank.Transform.Up, Deck.Up, 0.02f);
    }

    [Fact]
    public void Fly_slope_throws_the_board_over_a_gap_that_no_jump_clears()
    {
        Play(
            RoundKind.Skateboard,
            stage =>
            {
                stage.Floor(-5, 30);
                stage.Ramp(TagName.FlySlopeTag, from: new(30, 0), to: new(32, 0.3f));
                stage.Floor(47, 200);
            }
        );
        Hold(Key.W);
        // No jump key is pressed, so it is the ramp that sets IsJumping. Its position at that
        // moment serves as the take-off point, and the gap ahead runs from 32 to 47.
        StepUntil(() => Player.Jump.IsJumping);
        Assert.Equal(Reach.BoardFlyLength, Flight(Position).Length, 1f);
        Assert.Equal(0, Position.Y, 0.05f);
    }
}
