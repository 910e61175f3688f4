namespace Nimbra;

/// <summary>The points of a pipe as a designer edits them.</summary>
[Serializable]
public sealed class RawPipePath
{
    public List<RawPipePoint> points = [];
}

/// <summary>Where a pipe passes, and how thick it is there.</summary>
[Serializable]
public sealed class RawPipePoint
{
    public Vector3 position;
    public float radius;
}
