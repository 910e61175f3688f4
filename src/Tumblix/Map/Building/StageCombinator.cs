namespace Tumblix;

/// <summary>A tool for building stages: lists everything that is drawn under its object.</summary>
public sealed class StageCombinator : Behaviour
{
    [Designer]
    internal List<MeshRenderer> obstacles = [];

    public void GetAllObstacles() => obstacles = [.. GetComponentsInChildren<MeshRenderer>()];
}
