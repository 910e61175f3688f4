namespace Nimbra;

/// <summary>Holds the points of a path while they are being edited.</summary>
public sealed class PathTool : Behaviour
{
    [Designer]
    public float anchorHandleSize = 0.15f;

    [Designer]
    public bool editView = true;

    [Designer]
    public bool isLoop;

    [Designer]
    public List<Vector3> points = [];

    [Designer]
    public Vector3 root;

    /// <summary>Hears of a point's new position before it is stored.</summary>
    public Action<int, Vector3>? updatePosition;

    public void SetPoints(Vector3[] points, Vector3 root) => (this.points, this.root) = ([.. points], root);

    public void UpdatePoint(int index, Vector3 position, bool invokeAction = true)
    {
        if (invokeAction)
            updatePosition?.Invoke(index, position);
        points[index] = position;
    }
}
