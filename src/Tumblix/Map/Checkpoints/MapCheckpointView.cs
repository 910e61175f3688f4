/*
 * Ties checkpoint progress to the player's position and to the active sections. OnTemplateBuilt
 * numbers the checkpoints; OnSetup hands them to the handler and subscribes to the player, the
 * skip booster and the mode's StageProgress. Deaths and jumps lead to InvokePlayerRevived, with
 * PlacePlayer handling OnPlayerRevived, while a changed checkpoint number reaches
 * ShowSectionsAround after a short delay.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Returns the player to the current checkpoint, and keeps only the sections near it switched on.</summary>
public sealed class MapCheckpointView : View<CheckpointHandler>
{
    private const float FirstPlacementDelay = 0.1f;
    private const float SectionUpdateDelay = 0.1f;
    private const float ReviveDelay = 1;
    private const float DropHeight = 2;

    [Designer]
    internal Checkpoint[] _checkpoints = [];

    [Designer]
    internal int _totalFront = 5;

    [Designer]
    internal int _totalBack = 5;

    private SkipCheckpointBoosterCSO _skipBooster = null!;

    private GameModeCSO Mode => Data.CurrentGameMode;
    private PlayerController Player => Data.PlayerController;

    public void SkipCheckpoint() => GoToCheckpoint(Data.CheckpointIdx + 1);

    public void PrevCheckpoint() => GoToCheckpoint(Data.CheckpointIdx - 1);

    public void GoToCheckpoint(int select)
    {
        // SetCheckPoint clamps to the checkpoint count, one past the last index, so the cap here
        // keeps the number inside the list. Stepping back from 0 passes -1, which that clamp turns
        // into 0.
        Mode.SetCheckPoint(Math.Min(select, Mode.TotalPoint - 1));
        Player.InvokePlayerRevived();
    }

    protected override void OnTemplateBuilt()
    {
        _checkpoints = [.. Transform.Root.GetComponentsInChildren<Checkpoint>()];
        for (var i = 0; i < _checkpoints.Length; i++)
            _checkpoints[i].Setup(i);
    }

    protected override void OnSetup()
    {
        Data.SetCheckpoints(_checkpoints);
        _skipBooster = Data.BoosterHandler.SkipCheckpointBooster;
        _skipBooster.OnSkipCheckpoint += SkipCheckpoint;
        Player.OnPlayerDied += OnPlayerDied;
        Player.OnPlayerRevived += PlacePlayer;
        Mode.StageProgress.OnValueChanged += OnCheckpointChanged;

        this.DelayAction(Player.InvokePlayerRevived, FirstPlacementDelay);
        // SetCheckpoints ran before the subscription, so the sections for the starting checkpoint
        // are requested by hand.
        OnCheckpointChanged(Data.CheckpointIdx);
    }

    protected override void OnTeardown()
    {
        _skipBooster.OnSkipCheckpoint -= SkipCheckpoint;
        Player.OnPlayerDied -= OnPlayerDied;
        Player.OnPlayerRevived -= PlacePlayer;
        Mode.StageProgress.OnValueChanged -= OnCheckpointChanged;
    }

    private void OnPlayerDied() => this.DelayAction(Player.InvokePlayerRevived, ReviveDelay);

    // A checkpoint faces those who run towards it, so the player is turned the other way.
    private void PlacePlayer() =>
        Player.UpdatePlayerPosition(
            Data.SpawnPoint() + Vector3.Up * DropHeight,
            Data.SpawnRotation() - Vector3.Up * 180
        );

    /// <summary>
    /// Relies on EndStage_SequenceCSO.FinishGame setting RoundEnded before it resets the
    /// checkpoint.
    /// </summary>
    private void OnCheckpointChanged(double checkpoint)
    {
        // The end of a round resets the checkpoint, which must not take the finish from under the winner's feet.
        if (!Mode.EndStage.RoundEnded)
            this.DelayAction(() => ShowSectionsAround((int)checkpoint), SectionUpdateDelay);
    }

    private void ShowSectionsAround(int checkpoint)
    {
        // The window keeps its length at the start of the course. With 5 and 5, checkpoint 7 shows
        // sections 2 to 11, and checkpoint 2 shows 0 to 9.
        var first = Math.Max(checkpoint - _totalBack, 0);
        var end = first + _totalBack + _totalFront;
        for (var i = 1; i < _checkpoints.Length; i++)
            _checkpoints[i].Section.Active = i >= first && i < end;
    }
}
