/*
 * Rides a skateboard over generated roads and checks how it hugs, leaps, slides and glances off.
 * Ride builds the road as the first section with an empty second one behind it, so
 * CurrentCheckPoint reaching 1 means that the road is done. Assertions inside a StepUntil
 * condition are tested at each evaluation and not just at the end. Start places come from named
 * scene objects such as Kicker, Lip and Ribbon.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class RibbonTests : RoundTest
{
    [Fact]
    public void Board_hugs_a_ribbon_from_pad_to_pad_through_crests_and_banked_bends()
    {
        Ride(road => road.Coast(24, grade: 16).Snake(swings: 2, degrees: 11, radius: 90).Coast(12, grade: 3));
        var (deck, steepest) = (Player.View.Container, 0f);
        Hold(Key.W);
        StepUntil(() =>
        {
            Assert.True(Physics.Raycast(Position + Vector3.Up, Vector3.Down, out var road, 2, GameLayers.Floors));
            Assert.InRange(Position.Y - road.Point.Y, -0.03f, 0.12f);
            Assert.InRange(Vector3.Angle(deck.Up, road.Normal), 0, 8);
            // Takes in both slope and bank, since it measures the deck against the world's up; a
            // deck that stayed level would end at 0 and fail the lower bound.
            steepest = MathF.Max(steepest, Vector3.Angle(deck.Up, Vector3.Up));
            return Mode.CurrentCheckPoint == 1;
        });
        Assert.InRange(steepest, 15, 22);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Fly_slope_throws_a_board_high_over_a_leap_even_from_a_standstill_at_its_foot(float runUpShare)
    {
        Ride(road => road.Coast(15, grade: 0).Leap(gap: 16, drop: 4));
        var foot = Scenes.FindByName("Kicker")!.Transform.Position;
        // At 1 the player stays at the start; at 0 they stand one unit behind the foot of the
        // kicker, with no run-up.
        Player.View.Transform.Position = Vector3.Lerp(foot + Vector3.Back, Position, runUpShare);
        Hold(Key.W);
        StepUntil(() => Player.Jump.IsJumping);

        Assert.InRange(Flight(foot).Height, 2.2f, 5);
        // Stops on a death too, so that a failed leap ends in the assertion below.
        StepUntil(() => Mode.CurrentCheckPoint == 1 || Player.Died.IsDead);
        Assert.False(Player.Died.IsDead);
    }

    [Fact]
    public void A_rider_who_oversteers_slides_along_the_rail_and_the_forward_key_still_leads_downhill()
    {
        Ride(road => road.Coast(150));
        Hold(Key.W);
        StepSeconds(1.5f);
        Hold(Key.D);
        StepSeconds(3);
        Assert.InRange(SpeedOver(0.5f), Reach.BoardSpeed / 2, Reach.BoardSpeed);

        Release(Key.D);
        StepSeconds(2);
        // Above BoardSpeed, the most allowed on the rail, so the board must have come free and
        // gained from the slope.
        Assert.InRange(SpeedOver(0.5f), Reach.BoardSpeed, Reach.BoardSlopePeakSpeed);
    }

    /// <summary>Straight down the middle, or leaning on the left or the right rail as the bumpers come.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void Bumpers_turn_a_board_aside_instead_of_wedging_it(Key? lean)
    {
        Ride(road => road.Bumpers(count: 3));
        // The faces furthest along the road mark the last row, whatever the spacing of the rows.
        var lastRow = Scenes
            .FindAll<BoxCollider>()
            .Where(box => box.SceneObject.Name == "Face")
            .Max(box => box.Transform.Position.Z);
        Hold(Key.W);
        if (lean is { } side)
            Hold(side);
        var start = Time.Elapsed;
        StepUntil(() => Position.Z > lastRow + 3);

        // Leaning on a rail costs a board half its speed.
        Assert.InRange(Time.Elapsed - start, 0, lean is null ? 12 : 20);
    }

    /// <summary>
    /// From the rim of an open stretch, or of the checkpoint's pad, which is wider than the road; or from the middle of
    /// an open stretch, leaning over its rim as the rail begins.
    /// </summary>
    [Theory]
    [InlineData(true, -4.1f, 10, null)]
    [InlineData(true, 4.1f, 10, null)]
    [InlineData(false, -5.5f, -4, null)]
    [InlineData(false, 5.5f, -4, null)]
    [InlineData(true, 0, 10, Key.A)]
    [InlineData(true, 0, 10, Key.D)]
    public void A_board_on_the_rim_glances_off_where_a_rail_begins(
        bool afterOpenStretch,
        float across,
        float along,
        Key? lean
    )
    {
        Ride(road => afterOpenStretch ? road.Open(width: 8).Coast(15).Railed().Coast(30) : road.Coast(45));
        // In the pad cases the start is 4 behind the ribbon's origin and 5.5 to the side, half a
        // unit inside the pad's width of 12.
        var rim = Scenes.FindByName("Ribbon")!.Transform.Position + new Vector3(across, 0, along);
        // The road may lie higher or lower than the ribbon's origin; the ray covers 3 units either
        // way.
        Assert.True(Physics.Raycast(rim + Vector3.Up * 3, Vector3.Down, out var floor, 6, GameLayers.Floors));
        PutPlayerAt(floor.Point);
        Hold(Key.W);
        if (lean is { } side)
            Hold(side);
        var from = Time.Elapsed;
        StepUntil(() => Mode.CurrentCheckPoint == 1);

        // Leaning on a rail costs a board half its speed.
        Assert.InRange(Time.Elapsed - from, 0, lean is null ? 6 : 12);
    }

    [Fact]
    public void A_board_that_rolls_into_a_hole_and_on_under_the_far_side_is_watched_from_above_the_road()
    {
        const float gap = 10;
        Ride(road => road.Coast(15).Hole(gap).Coast(20));
        // The lip marks the far edge, so the near one is a gap's length back.
        var nearEdge = Scenes.FindByName("Lip")!.Transform.Position + Vector3.Back * gap;
        Assert.True(
            Physics.Raycast(nearEdge + new Vector3(0, 3, -1.5f), Vector3.Down, out var road, 6, GameLayers.Floors)
        );
        PutPlayerAt(road.Point);
        StepSeconds(1);
        Hold(Key.W);

        var (eye, wentUnder) = (Camera.Main!.Transform, false);
        StepUntil(() =>
        {
            wentUnder |= CourseAbove(Position) > 1;
            // A floor above the eye would mean that the camera had followed the rider under the
            // road.
            Assert.Equal(0, CourseAbove(eye.Position));
            return Player.Died.IsDead;
        });
        Assert.True(wentUnder);

        // Casts from 30 above down to the point and so meets the topmost floor first; with a floor
        // 4 above it returns 4, with none 0.
        static float CourseAbove(Vector3 point) =>
            Physics.Raycast(point + Vector3.Up * 30, Vector3.Down, out var hit, 30, GameLayers.Floors)
                ? hit.Point.Y - point.Y
                : 0;
    }

    private void Ride(Func<Ribbon, Ribbon> road) =>
        Play(
            RoundKind.Skateboard,
            Course
                .In(Themes.Meadow, index => Pieces.ButtonCheckpoint(index, width: 12))
                .Section(Ribbon.Run(road))
                .Section()
                .Finish()
                .Build
        );
}
