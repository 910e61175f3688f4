/*
 * Drives the player's vehicle directly through its events on a flat skateboard round. One test
 * follows the trick animation on the board's animator across timed requests; the other swaps the
 * board and revives the player to see what is replaced and reset.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class PlayerVehicleTests : RoundTest
{
    private PlayerVehicle Vehicle => Player.Vehicle;

    [Fact]
    public void Jump_requests_play_one_trick_a_quarter_second_and_the_first_is_the_first_trick()
    {
        PlayFlat(RoundKind.Skateboard);
        var board = Vehicle.VehicleView!.Animator;

        Player.Jump.InvokeOnPlayerJump();
        Step();
        Assert.Equal(BoardRacers.Tricks[0], board.State.Name);

        StepSeconds(0.1f);
        // The same animation playing on raises the normalized time, while a restart drops it. That
        // tells the two apart even when the same trick is picked again.
        var played = board.State.NormalizedTime;
        Player.Jump.InvokeOnPlayerJump();
        Step();
        Assert.True(board.State.NormalizedTime > played, "A request within the cooldown started a trick.");

        // Together with the 0.1 seconds above, this puts the third request past the quarter second
        // counted from the first.
        StepSeconds(0.2f);
        played = board.State.NormalizedTime;
        Player.Jump.InvokeOnPlayerJump();
        Step();
        Assert.Contains(board.State.Name, BoardRacers.Tricks);
        Assert.True(board.State.NormalizedTime < played, "A request after the cooldown started no trick.");
    }

    [Fact]
    public void A_newly_equipped_board_replaces_the_old_one_at_once_and_a_revival_straightens_it()
    {
        PlayFlat(RoundKind.Skateboard);
        var old = Vehicle.VehicleView!;

        Vehicle.InvokeOnUpdateCurrentVehicle();

        var fitted = Vehicle.VehicleView!;
        Assert.NotSame(old, fitted);
        // NotSame only compares references; this asks whether the old component still counts as
        // existing.
        Assert.True(old == null, "The old board is still there.");
        Assert.Equal(fitted.GetComponent<SphereCollider>()!.Radius, Player.View.GetComponent<SphereCollider>()!.Radius);

        fitted.Transform.LocalRotation = Quaternion.Euler(20, 30, 10);
        Round.PlayerController.InvokePlayerRevived();
        Assert.Equal(Quaternion.Identity, fitted.Transform.LocalRotation);
    }
}
