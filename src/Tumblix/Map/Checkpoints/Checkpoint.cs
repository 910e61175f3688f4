namespace Tumblix;

/// <summary>A trigger across the course that the player passes once.</summary>
public class Checkpoint : PlayerTrigger
{
    private const int Chimes = 2;

    [Designer]
    internal int _index;

    [Designer]
    internal BoxCollider _collider = null!;

    /// <summary>The stretch of course that holds this checkpoint, three levels up.</summary>
    public SceneObject Section => Transform.Parent!.Parent!.Parent!.SceneObject;

    protected bool IsReached => GameManager.Mode.CurrentCheckPoint >= _index;

    public virtual void Setup(int index) => _index = index;

    /// <summary>Shows whether the checkpoint has been reached. One that has stops triggering for good.</summary>
    public virtual void EnableCheckPoint()
    {
        if (IsReached)
            _collider.Enabled = false;
    }

    public virtual void UnlockCheckPoint() => PlayChime();

    internal static void PlayChime() => AudioManager.Current.PlaySFX($"Sfx_Checkpoint_{Rng.Range(0, Chimes)}");

    protected override void OnPlayerEnter(Collider player)
    {
        // After the finish the mode's checkpoint already belongs to the next stage.
        var mode = GameManager.Mode;
        if (!_collider.Enabled || mode.EndStage.RoundEnded)
            return;
        UnlockCheckPoint();
        EnableCheckPoint();
        AdBreak.Request("EnterCheckpoint", $"{mode.DisplayName}_checkpoint");
    }
}
