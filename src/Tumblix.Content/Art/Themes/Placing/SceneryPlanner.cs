namespace Tumblix.Content;

/// <summary>
/// Finds evenly spread places for scenery that keep clear of a course of any shape, and of each other.
/// </summary>
internal sealed class SceneryPlanner(Bounds[] course, RandomSource random)
{
    /// <summary>How far the camera may swing out from the course.</summary>
    private const float CameraReach = 9;

    /// <summary>Scenery under the course stays this far down, where nobody takes it for a place to land.</summary>
    private const float Headroom = 12;

    /// <summary>Tries beside each stretch: more of them fill a belt more evenly.</summary>
    private const int Tries = 48;

    private readonly List<(Vector3 Position, float Radius)> _taken = [];

    /// <summary>Fills a belt. Each place comes with the index of the stretch of course that is nearest to it.</summary>
    public List<(Vector3 Position, float Scale, int Stretch)> Claim(Belt belt)
    {
        List<(Vector3, float, int)> places = [];
        var first = _taken.Count;
        foreach (var space in course)
            for (var tries = Tries * MathF.Max(1, space.Size.Flat.Length() / belt.Spacing); tries > 0; tries--)
            {
                var scale = Within(belt.Scale);
                var radius = belt.Radius * scale;
                var position = Beside(space, radius + Within(belt.Gap));
                if (IsCrowded(position, first, belt.Spacing))
                    continue;
                var stretch = Nearest(position);
                if (LevelDistance(course[stretch], position) < MathF.Max(0, radius + belt.Gap.Min))
                    continue;
                // A stretch may climb, so its level is somewhere in its lower half.
                var level = belt.Level ?? random.Range(course[stretch].Min.Y, course[stretch].Center.Y);
                position.Y = level - Within(belt.Depth);
                if (!IsFree(position, radius))
                    continue;
                places.Add((position, scale, stretch));
                _taken.Add((position, radius));
            }
        return places;
    }

    private static float LevelDistance(Bounds space, Vector3 point) =>
        (space.ClosestPoint(point) - point).Flat.Length();

    private float Within(MinMax range) => random.Range(range.Min, range.Max);

    private Vector3 Beside(Bounds space, float distance)
    {
        var heading = random.OnUnitCircle;
        var direction = new Vector3(heading.X, 0, heading.Y);
        return space.ClosestPoint(space.Center + direction * space.Extents.Flat.Length()) + direction * distance;
    }

    private bool IsCrowded(Vector3 position, int first, float spacing)
    {
        // The latest places are the likeliest neighbours.
        for (var i = _taken.Count - 1; i >= first; i--)
            if ((_taken[i].Position - position).Flat.Length() < spacing)
                return true;
        return false;
    }

    private int Nearest(Vector3 point) =>
        Enumerable.Range(0, course.Length).MinBy(i => LevelDistance(course[i], point));

    private bool IsFree(Vector3 position, float radius) =>
        course.All(space =>
            LevelDistance(space, position) >= radius + CameraReach
            || position.Y + 1.8f * radius <= space.Min.Y - Headroom
        ) && !_taken.Exists(other => Vector3.Distance(other.Position, position) < 1.5f * (other.Radius + radius));
}
