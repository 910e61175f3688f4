namespace Tumblix;

/// <summary>Moves the player on to the next checkpoint.</summary>
public sealed class SkipCheckpointBoosterCSO : BoosterCSO
{
    public event Action? OnSkipCheckpoint;

    public void InvokeSkipCheckpoint()
    {
        ConsumeBooster();
        OnSkipCheckpoint?.Invoke();
    }
}
