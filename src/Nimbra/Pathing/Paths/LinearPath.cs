namespace Nimbra.Pathing;

/// <summary>An editable polyline, open or closed, that is processed once into a <see cref="ProcessedLinearPath"/>.</summary>
[Serializable]
public class LinearPath
{
    [Designer]
    public List<Vector3> points = [];

    /// <summary>The last point joins back to the first.</summary>
    [Designer]
    public bool isClosed;

    public int Count => points?.Count ?? 0;

    public Vector3 this[int index]
    {
        get => points[index];
        set => points[index] = value;
    }

    /// <summary>Every corner in order, and the first once more at the end when the path is closed.</summary>
    public IEnumerable<Vector3> CompletePoints() => new CompleteCorners(this);

    private sealed class CompleteCorners(LinearPath path) : IEnumerable<Vector3>
    {
        public IEnumerator<Vector3> GetEnumerator() => new Walk(path);

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    private sealed class Walk(LinearPath path) : IEnumerator<Vector3>
    {
        private int _next;

        public Vector3 Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            int count = path.Count;
            int end = path.isClosed && count > 0 ? count + 1 : count;
            if (_next >= end)
                return false;
            Current = path.points[_next % count];
            _next++;
            return true;
        }

        public void Reset() => throw new NotSupportedException("A path's corners cannot be walked again by resetting.");

        public void Dispose() { }
    }
}
