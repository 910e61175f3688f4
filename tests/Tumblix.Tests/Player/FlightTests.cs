/*
 * Attaches a fly view by hand to a player on flat ground, then checks that holding fly settles it
 * at a steady height and that letting go lands it.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class FlightTests : RoundTest
{
    /// <summary>
    /// The offset is 4, so a cap of 100 leaves the hover at 4, while a cap of 0 holds it at 0.
    /// </summary>
    [Theory]
    [InlineData(100, 4)]
    [InlineData(0, 0)]
    public void Flight_that_starts_under_its_cap_hovers_above_the_ground_until_it_is_let_go(float cap, float height)
    {
        PlayFlat(RoundKind.Course);
        var capsule = Player.View.GetComponent<CapsuleController>()!;
        Player
            .View.SceneObject.Add(
                new PlayerFlyView
                {
                    _characterController = capsule,
                    _maxHeight = cap,
                    _heightOffset = 4,
                }
            )
            .Setup(Player.Fly);

        Round.UIController.InvokeOnFlyHolded(true);
        StepSeconds(3);
        Assert.Equal(height, Position.Y, 0.3f);

        Round.UIController.InvokeOnFlyHolded(false);
        StepSeconds(2);
        Assert.True(capsule.IsGrounded);
    }
}
