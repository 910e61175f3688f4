namespace Tumblix;

/// <summary>Marks where the kill platform sits from a given checkpoint on.</summary>
public sealed class FloorConfig : Behaviour
{
    [Designer]
    internal Transform _killHolder = null!;

    [Designer]
    internal int _miniumCheckpoint;

    /// <summary>Takes the platform over if this floor has been reached.</summary>
    public void Setup(Transform killPlatform)
    {
        if (GameManager.Mode.CurrentCheckPoint < _miniumCheckpoint)
            return;
        killPlatform.SetParent(_killHolder);
        killPlatform.LocalPosition = Vector3.Zero;
    }
}
