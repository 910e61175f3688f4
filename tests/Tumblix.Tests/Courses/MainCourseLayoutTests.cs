/*
 * Checks the layout of the main course without running through it. Each test starts a flat course
 * round, completes the stage template and then reads the parts it finds: obstacles and checkpoints
 * in one, the points of the running lines in the other. The jump test compares the gaps between
 * floors with a share of the player's reach.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class MainCourseLayoutTests : RoundTest
{
    private static GamePlayControllerView MainCourse => Template.Complete(Stages.VaroDovavur()[0].Template);

    [Fact]
    public void It_uses_every_obstacle_and_keeps_its_cannons_out_of_the_sections()
    {
        PlayFlat(RoundKind.Course);
        var course = MainCourse;
        Type[] obstacles =
        [
            typeof(BangeeHandler),
            typeof(CannonHandler),
            typeof(DisappearHandler),
            typeof(FadeHandler),
            typeof(HolderHandler),
            typeof(KeyHandler),
            typeof(Ladder),
            typeof(MovingHandler),
            typeof(SwitchFade),
            typeof(SwitchHandler),
            typeof(TriggerMoveHandler),
            typeof(TurningHandler),
        ];

        // What remains are the missing types; GetType gives exact types, so a subclass would not
        // stand in for its base.
        Assert.Empty(
            obstacles.Except(
                course.GetComponentsInChildren<Behaviour>(includeInactive: true).Select(part => part.GetType())
            )
        );
        Assert.All(
            course.GetComponentsInChildren<Checkpoint>(),
            checkpoint => Assert.Null(checkpoint.Section.GetComponentInChildren<CannonHandler>())
        );
    }

    [Fact]
    public void No_jump_between_still_floors_needs_the_whole_reach()
    {
        PlayFlat(RoundKind.Course);
        // Joined across sections, so that a jump from one section into the next is measured too.
        var line = MainCourse.GetComponentsInChildren<RunningLine>().SelectMany(section => section.Points).ToList();
        var jumps = line.Zip(line[1..])
            .Where(leg => leg.Second.Stride == Stride.Jump && IsStill(leg.First) && IsStill(leg.Second))
            .ToList();

        Assert.NotEmpty(jumps);
        foreach (var (from, to) in jumps)
        {
            // Both ends lie at least this far inside their floors.
            var gap = (to.Position - from.Position).Flat.Length() - 2 * Site.TakeOffMargin;
            Assert.True(gap <= Reach.JumpLength * Reach.RequiredShare, $"The jump from {from.Position} spans {gap}.");
            Assert.True(to.Position.Y - from.Position.Y <= Reach.JumpHeight * Reach.RequiredShare);
        }

        // A section's own anchor may have a carrier anywhere beneath it, so a RunningLine on the
        // anchor makes the point count as still.
        static bool IsStill(LinePoint point) =>
            point.Anchor.GetComponentInChildren<HolderHandler>() is null
            || point.Anchor.TryGetComponent<RunningLine>(out _);
    }
}
