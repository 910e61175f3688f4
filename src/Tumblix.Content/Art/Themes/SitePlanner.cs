namespace Tumblix.Content;

/// <summary>Finds evenly spread places for scenery that keep clear of a course of any shape, and of each other.</summary>
internal sealed class SitePlanner(IReadOnlyList<Bounds> course, RandomSource random)
{
    /// <summary>How far the camera may swing out from the course.</summary>
    private const float CameraReach = 9;

    /// <summary>Scenery under the course stays this far down, where nobody takes it for a place to land.</summary>
    private const float Headroom = 14;

    /// <summary>Throws for each square of a belt's spacing: more of them fill the belt more evenly.</summary>
    private const int Throws = 8;

    private readonly List<(Vector3 Position, float Radius)> _taken = [];

    public List<(Vector3 Position, float Scale)> Claim(Belt belt)
    {
        List<(Vector3 Position, float Scale)> sites = [];
        foreach (var space in course)
        {
            var reach = belt.Gap.Max + belt.Radius * belt.Scale.Max;
            var area = 4 * (space.Extents.X + reach) * (space.Extents.Z + reach);
            for (var throws = Throws * MathF.Max(4, area / (belt.Spacing * belt.Spacing)); throws > 0; throws--)
            {
                var scale = random.Range(belt.Scale.Min, belt.Scale.Max);
                var radius = belt.Radius * scale;
                var position = Beside(space, radius + random.Range(belt.Gap.Min, belt.Gap.Max));
                if (IsCrowded(position, sites, belt.Spacing))
                    continue;
                position.Y = LevelNear(position) + random.Range(belt.Height.Min, belt.Height.Max);
                if (!IsFree(position, radius))
                    continue;
                sites.Add((position, scale));
                _taken.Add((position, radius));
            }
        }
        return sites;
    }

    private static bool IsCrowded(Vector3 position, List<(Vector3 Position, float Scale)> sites, float spacing)
    {
        // The latest sites are the likeliest neighbours.
        for (var i = sites.Count - 1; i >= 0; i--)
            if ((sites[i].Position - position).Flat.Length() < spacing)
                return true;
        return false;
    }

    private static float LevelDistance(Bounds space, Vector3 point) =>
        (space.ClosestPoint(point) - point).Flat.Length();

    private Vector3 Beside(Bounds space, float distance)
    {
        var heading = random.OnUnitCircle;
        var direction = new Vector3(heading.X, 0, heading.Y);
        var edge = space.ClosestPoint(space.Center + direction * space.Extents.Flat.Length());
        return edge + direction * distance;
    }

    /// <summary>The height of the nearest stretch: somewhere in its lower half, as it may climb.</summary>
    private float LevelNear(Vector3 point)
    {
        var nearest = course.MinBy(space => LevelDistance(space, point));
        return random.Range(nearest.Min.Y, nearest.Center.Y);
    }

    private bool IsFree(Vector3 position, float radius) =>
        course.All(space =>
            LevelDistance(space, position) >= radius + CameraReach
            || position.Y + 1.5f * radius <= space.Min.Y - Headroom
        ) && !_taken.Exists(other => Vector3.Distance(other.Position, position) < 1.2f * (other.Radius + radius));
}
