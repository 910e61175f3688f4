namespace Nimbra.Pathing;

/// <summary>Several polylines chained one after another into one route.</summary>
[Serializable]
public class PathGroup
{
    [Designer]
    public List<Path> paths = [];

    /// <summary>The points of all paths together.</summary>
    public int DetailsCount
    {
        get
        {
            int count = 0;
            foreach (var path in paths)
                count += path.Count;
            return count;
        }
    }

    public PointDetail? FirstDetail => GetDetail(0);

    public PointDetail? LastDetail => GetDetail(-1);

    /// <summary>The point at an index across all paths; negative indexes count back from the end.</summary>
    public PointDetail? GetDetail(int index)
    {
        int count = DetailsCount;
        if (index < 0)
            index += count;
        if (index < 0 || index >= count)
            return null;
        for (int p = 0; p < paths.Count; p++)
        {
            var path = paths[p];
            if (index < path.Count)
                return new PointDetail
                {
                    position = path[index],
                    pathIndex = p,
                    pointIndex = index,
                };
            index -= path.Count;
        }
        return null;
    }

    /// <summary>Every point of every path in order, appended to the given list (which is not emptied) or a new one.</summary>
    public List<PointDetail> ExplodeGroup(List<PointDetail>? cachedList = null)
    {
        var details = cachedList ?? new List<PointDetail>(DetailsCount);
        for (int p = 0; p < paths.Count; p++)
        for (int i = 0; i < paths[p].Count; i++)
            details.Add(
                new PointDetail
                {
                    position = paths[p][i],
                    pathIndex = p,
                    pointIndex = i,
                }
            );
        return details;
    }

    /// <summary>How many points the paths before the given one hold.</summary>
    public int GetPointsUntilPath(int pathIndex)
    {
        int count = 0;
        for (int p = 0; p < pathIndex && p < paths.Count; p++)
            count += paths[p].Count;
        return count;
    }

    /// <summary>The position at a fractional point index across the whole group.</summary>
    public Vector3 GetPosition(float index)
    {
        int count = DetailsCount;
        if (float.IsNaN(index))
        {
            SuperLog.LogError(
                "PathGroup: a position needs an index that is a number, not NaN; it gives the first point"
            );
            index = 0;
        }
        if (index < 0)
            return GetDetail(0)!.Value.position;
        if (index >= count - 1)
            return GetDetail(count - 1)!.Value.position;
        int first = (int)MathF.Floor(index);
        return Vector3.Lerp(GetDetail(first)!.Value.position, GetDetail(first + 1)!.Value.position, index - first);
    }

    public static Vector3 WorldPos(Vector3 localPos, Component? target) =>
        target == null ? localPos : target.Transform.TransformPoint(localPos);

    public static Vector3 LocalPos(Vector3 worldPos, Component? target) =>
        target == null ? worldPos : target.Transform.InverseTransformPoint(worldPos);

    /// <summary>Draws each path in world space, and faintly the joins from one path to the next.</summary>
    public void DrawGizmos(Component? target, Color cpoints, Color cpaths)
    {
        var (pointColor, joinColor) = (cpoints with { A = cpoints.A * 0.6f }, cpaths with { A = cpaths.A * 0.3f });
        for (int p = 0; p < paths.Count; p++)
        {
            var path = paths[p];
            for (int i = 1; i < path.Count; i++)
                Gizmos.DrawDebugLine(WorldPos(path[i - 1], target), WorldPos(path[i], target), pointColor);
            if (p + 1 < paths.Count && path.Count > 0 && paths[p + 1].Count > 0)
                Gizmos.DrawDebugLine(WorldPos(path[^1], target), WorldPos(paths[p + 1][0], target), joinColor);
        }
    }

    /// <summary>One polyline of the group.</summary>
    [Serializable]
    public class Path
    {
        [Designer]
        public List<Vector3> points = [];

        public int Count => points.Count;

        public Vector3 this[int index]
        {
            get => points[index];
            set => points[index] = value;
        }
    }

    /// <summary>A point of the group, with the path it belongs to and its place in that path.</summary>
    public struct PointDetail
    {
        public Vector3 position;
        public int pathIndex;
        public int pointIndex;
    }
}
