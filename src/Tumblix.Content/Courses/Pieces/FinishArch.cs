/*
 * Builds the end of a course: a floor with a chequered line and an arch across it, then a fenced
 * run-out with a trophy at its end. FinishArch places the scenery and the marks for the line, and
 * measures nearly everything from the line or the far end, so a longer run-out moves the trophy
 * back and leaves the arch where it is. AddCelebration adds the zones that react to arriving
 * racers; Arch and Trophy only return models.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>A chequered line under an arch, with room behind it to run out.</summary>
    public static Piece FinishArch(float width = 10, float runOut = 12) =>
        site =>
        {
            const float line = 5;
            var (theme, length) = (site.Theme, line + runOut);
            site.Floor(new(0, 0, length / 2), width, length);
            site.Draw(Arch(theme, width - 1.4f).At(0, 0, line));
            // The chalk lies one coat above the floor and the soot checks two, or the flat layers
            // would flicker through each other.
            site.Draw(Patterns.Patch(width - 0.5f, 1.8f).Painted(Signals.Chalk).At(0, Patterns.Coat, line));
            site.Draw(Patterns.Checks(width - 0.5f, 1.8f, 0.6f).Painted(Signals.Soot).At(0, 2 * Patterns.Coat, line));
            site.Draw(Fixtures.Fence(theme, runOut - 2).At(width / 2 - 0.4f, 0, line + 1.6f).Paired());
            site.Draw(Trophy().At(0, 0, length - 1.8f));
            // The drawn trophy has no collider of its own, so this obstacle has to stay at the
            // same spot.
            site.Add("Trophy", new(0, 0, length - 1.8f)).AsObstacle(Colliders.Zone(2.2f, 4, 2.2f));
            AddCelebration(site, line + 1, width, runOut - 1);

            site.Pass(new(0, 0, 1));
            // Past the line and 2 inside the celebration zone, which begins at line + 1.
            site.Rest(new(0, 0, line + 3));
            site.Advance(length);
        };

    private static void AddCelebration(Site site, float from, float width, float length)
    {
        // Runs from just past the line to the end of the floor: with the defaults, from 6 to 17.
        // The box is raised by half its height so that it stands on the floor, and is 2 wider than
        // the floor on either side.
        var floor = site.Add("Celebration", new(0, 0, from))
            .AsZone(Colliders.Box(new(width + 4, 12, length), new(0, 6, length / 2)));
        var finish = site.Add("Finish").AsZone(Colliders.Box(new(12)));
        finish.Add(new FallRaceModeFinishHandler());
        // Inactive from the start, so its finish handler is not live while the course is laid. The
        // Celebration below gets hold of it together with the confetti, whose -1 sets the bursts
        // back level with the arch.
        finish.Active = false;
        floor.Add(
            new Celebration
            {
                _finish = finish,
                _confetti = [Effects.Confetti(floor, new(-4, 0, -1)), Effects.Confetti(floor, new(4, 0, -1))],
            }
        );
    }

    private static Model Arch(Theme theme, float span)
    {
        // Low enough for the camera to follow over it.
        const float height = 4.9f;
        var pillar =
            Fixtures.Striped(0.45f, height, theme.Floor.Accent, Signals.Chalk, 0.8f, 12).At(0, height / 2, 0)
            + Fixtures.Hub(0.7f, 0.6f);
        var star = Solids.Extrude(Outlines.Star(1, 0.52f), 0.4f, 0.14f).Painted(Signals.Gold).Glowing(0.4f);
        var checks = Patterns.Checks(span - 0.3f, 1.2f, 0.6f).Painted(Signals.Soot);
        // The beam is 0.4 deep, so checks at -0.22 stand 0.02 proud of its face, and the half turn
        // repeats them on the other face.
        return Model.Of(
            (pillar + star.Scaled(0.6f).At(0, height + 1, 0)).At(span / 2, 0, 0).Paired(),
            Solids.Box(span, 1.5f, 0.4f, 0.15f).Painted(Signals.Chalk).At(0, height - 0.8f, 0),
            checks.Turned(-90, 0, 0).At(0, height - 0.8f, -0.22f).Around(2),
            star.At(0, height + 0.8f, 0)
        );
    }

    private static Model Trophy()
    {
        // Pairs of radius and height. The outline climbs the outside to the lip at 2.3, then drops
        // to the axis at 1.5, which makes the cup hollow.
        var cup = Solids.Lathe(
            [
                new(0.6f, 0),
                new(0.55f, 0.2f),
                new(0.16f, 0.4f),
                new(0.16f, 0.9f),
                new(0.75f, 1.3f),
                new(1, 2.3f),
                new(0.85f, 2.3f),
                new(0, 1.5f),
            ],
            16
        );
        var handle = Solids.Torus(0.42f, 0.1f, 12, 6).Turned(90, 0, 0).At(1.05f, 1.7f, 0);
        // The base is 1 high, so the cup is lifted by 1 to stand on it.
        return Solids.Box(2.2f, 1, 2.2f, 0.2f).Painted(Signals.Machine).At(0, 0.5f, 0)
            + (cup + handle.Paired()).Painted(Signals.Gold).Glowing(0.25f).At(0, 1, 0);
    }
}
