/*
 * Joins the stage's checkpoint list to the progress number held by the mode, so each spawn pose is
 * looked up from the current index when asked for.
 */
namespace Tumblix;

/// <summary>The stage's checkpoints in course order. Which one has been reached is kept by the mode.</summary>
public sealed class CheckpointHandler(MapController owner) : MapHandler(owner)
{
    public IReadOnlyList<Checkpoint> Checkpoints { get; private set; } = [];
    public BoosterHandler BoosterHandler => UIController.BoosterHandler;
    public int CheckpointIdx => CurrentGameMode.CurrentCheckPoint;
    public Checkpoint CurrentCheckpoint => Checkpoints[CheckpointIdx];

    public void SetCheckpoints(Checkpoint[] checkpoints)
    {
        Checkpoints = checkpoints;
        // Goes before the loop: it may reset a checkpoint that this stage lacks to 0, and
        // EnableCheckPoint compares against that number.
        CurrentGameMode.SetTotalPoint(checkpoints.Length);
        foreach (var checkpoint in checkpoints)
            checkpoint.EnableCheckPoint();
    }

    public Vector3 SpawnPoint() => CurrentCheckpoint.Transform.Position;

    public Vector3 SpawnRotation() => CheckpointIdx == 0 ? Vector3.Zero : CurrentCheckpoint.Transform.EulerAngles;
}
