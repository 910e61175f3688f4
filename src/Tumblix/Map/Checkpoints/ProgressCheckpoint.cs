namespace Tumblix;

/// <summary>A checkpoint that stores the player's progress, throws confetti and changes its look.</summary>
public abstract class ProgressCheckpoint : Checkpoint
{
    /// <summary>Unreached, then reached.</summary>
    [Designer]
    internal Material[] _mats = [];

    [Designer]
    internal ParticleEmitter _fxConfetti = null!;

    /// <summary>Shown until the checkpoint is reached.</summary>
    [Designer]
    internal SceneObject _inactiveObj = null!;

    public override void UnlockCheckPoint()
    {
        GameManager.Mode.SetCheckPoint(_index);
        if (_index > 0)
            _fxConfetti.Play();
        base.UnlockCheckPoint();
    }

    public override void EnableCheckPoint()
    {
        Paint(_mats[IsReached ? 1 : 0]);
        _inactiveObj.Active = !IsReached;
        if (IsReached)
            MoveToReachedPose();
        base.EnableCheckPoint();
    }

    protected abstract void Paint(Material material);

    protected abstract void MoveToReachedPose();
}
