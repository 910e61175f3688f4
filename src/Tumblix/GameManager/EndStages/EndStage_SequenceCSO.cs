using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>Ends a round by moving on to the mode's next stage, behind an advertisement break.</summary>
public abstract class EndStage_SequenceCSO(string placement) : EndStage_GameModeCSO
{
    // Counts finished rounds, so it runs on past the end of the stage list.
    private int currentStage;

    public override void FinishGame<T>(T data)
    {
        if (RoundEnded)
            return;

        RoundEnded = true;
        gameModeCSO.ClearCurrentStage();
        currentStage++;
        gameModeCSO.SetCheckPoint(0);
        SetupStage();
        AdBreak.Request(placement, placement, GameSceneManager.LoadGameplay);
    }

    /// <summary>Tells the mode which stage to play next.</summary>
    public void SetupStage()
    {
        var count = gameModeCSO.Config.Count;
        gameModeCSO.SetCurrentStage(currentStage < count ? currentStage : StageAfterLast(count));
    }

    public override void WakeUp()
    {
        base.WakeUp();
        currentStage = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("CurrentStage", currentStage);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        currentStage = Math.Max(data.Get("CurrentStage", 0), 0);
    }

    protected abstract int StageAfterLast(int stageCount);
}
