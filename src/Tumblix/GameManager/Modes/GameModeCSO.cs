using Core.Data;
using Nimbra;
using Pellar;

namespace Tumblix;

/// <summary>One mini-game: its stages, how its rounds start and end, and the player's progress in it.</summary>
public sealed class GameModeCSO : ComposedSO
{
    private const int BoxCapacity = 10;
    private const int RateAfterCheckpoint = 5;

    [Designer]
    internal GameMode gameMode;

    [Designer]
    internal Sprite icon = null!;

    [Designer]
    internal AnimatorController animatorController = null!;

    [Designer]
    internal GameMode_ConfigCSO[] config = [];

    [Designer]
    internal StartStage_GameModeSO startStage = null!;

    [Designer]
    internal EndStage_GameModeCSO endStage = null!;

    private int checkPointBox;
    private int currentStage;
    private int checkPoint;
    private int totalPoint;
    private int totalCheckpointPassed;

    /// <summary>The format of the in-round progress label, with one placeholder.</summary>
    [field: Designer]
    public string StageTextProgress { get; internal set; } = "{0}";

    public GameMode GameMode => gameMode;
    public string DisplayName => Name;
    public Sprite Icon => icon;
    public AnimatorController AnimatorController => animatorController;
    public IReadOnlyList<GameMode_ConfigCSO> Config => config;
    public GameMode_ConfigCSO CurrentStage => config[currentStage];
    public StartStage_GameModeSO StartStage => startStage;
    public EndStage_GameModeCSO EndStage => endStage;

    public int CurrentCheckPoint => checkPoint;

    /// <summary>The number of checkpoints in the current stage.</summary>
    public int TotalPoint => totalPoint;

    /// <summary>Whether the player stands at the current stage's last checkpoint, or past it: none is left to skip to.</summary>
    public bool IsAtLastCheckPoint => totalPoint > 0 && checkPoint >= totalPoint - 1;

    /// <summary>How often a higher checkpoint was reached, over all rounds.</summary>
    public int TotalCheckpointPassed => totalCheckpointPassed;
    public ILimitNumber StageProgress { get; private set; } = null!;
    public ILimitNumber BoxProgress { get; private set; } = null!;

    public float Progress() =>
        gameMode switch
        {
            GameMode.ClearMap when config.Length > 0 => (float)config.Count(stage => stage.IsClear) / config.Length,
            GameMode.Checkpoint when totalPoint > 1 => (float)checkPoint / (totalPoint - 1),
            _ => 0,
        };

    public void SetCurrentStage(int stage) => currentStage = stage;

    public void ClearCurrentStage() => CurrentStage.ClearStage();

    /// <summary>Moves to a checkpoint. Only a higher one is reported, counted and put into the box.</summary>
    public void SetCheckPoint(int checkPoint)
    {
        if (checkPoint > this.checkPoint)
        {
            ReportCheckpoint(checkPoint);
            totalCheckpointPassed++;
            UpdateCheckPointReward();
        }

        this.checkPoint = Math.Clamp(checkPoint, 0, totalPoint);
        StageProgress.InvokeOnValueChanged(this.checkPoint);
    }

    /// <summary>Takes the size of the stage being built. A checkpoint that it lacks gives way to its first.</summary>
    public void SetTotalPoint(int totalPoint)
    {
        this.totalPoint = totalPoint;
        StageProgress.InvokeOnMaxValueChanged(totalPoint);
        if (checkPoint >= totalPoint)
            SetCheckPoint(0);
    }

    public void UpdateCheckPointReward() => SetBox(checkPointBox + 1);

    public void ClaimCheckpointBox() => SetBox(0);

    public override string ToString() => DisplayName;

    public override void WakeUp()
    {
        base.WakeUp();
        checkPointBox = currentStage = checkPoint = totalCheckpointPassed = 0;
        StageProgress = new LimitNumber(0, totalPoint);
        BoxProgress = new LimitNumber(0, BoxCapacity);
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("CheckPoint", checkPoint);
        data.Set("TotalPoint", totalPoint);
        data.Set("CheckPointBox", checkPointBox);
        data.Set("TotalCheckpointPassed", totalCheckpointPassed);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        (endStage as EndStage_SequenceCSO)?.KeepChoiceWithin(config.Length);
        var saved = new SavedValues(data, Name);
        // A round of any of the mode's stages may have set it last.
        var most = config.Length == 0 ? 0 : config.Max(stage => stage.Checkpoints);
        totalPoint = saved.Int("TotalPoint", 0, least: 0, most: most);
        // The checkpoints of a stage are numbered from 0, and reaching one never passes the last.
        checkPoint = saved.Int("CheckPoint", 0, least: 0, most: totalPoint - 1);
        totalCheckpointPassed = saved.Int("TotalCheckpointPassed", 0, least: 0);
        SetBox(saved.Int("CheckPointBox", 0, least: 0, most: BoxCapacity));

        // The maximum goes first: a value above it would not be stored.
        StageProgress.InvokeOnMaxValueChanged(totalPoint);
        StageProgress.InvokeOnValueChanged(checkPoint);
    }

    private void SetBox(int count)
    {
        checkPointBox = Math.Clamp(count, 0, BoxCapacity);
        BoxProgress.InvokeOnValueChanged(checkPointBox);
    }

    private void ReportCheckpoint(int reached)
    {
        if (DisplayName == ModeNames.RazoZodo)
            LogCheckpoint(totalCheckpointPassed);

        if (DisplayName != ModeNames.VaroDovavur)
            LogCheckpoint(reached);
        else if (checkPoint == RateAfterCheckpoint)
            PopupManager.Current.ShowImmediately<RatePopup>();
    }

    private void LogCheckpoint(int index)
    {
        PellarSdk.LogEvent($"{DisplayName}_checkpoint", ["checkpoint_index", index]);
        Log.Info($"PellarSdk.LogEvent: {index}");
    }
}
