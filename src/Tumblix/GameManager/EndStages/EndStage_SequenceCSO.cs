using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>Ends a round by moving on to the mode's next stage, behind an advertisement break.</summary>
public abstract class EndStage_SequenceCSO(string placement) : EndStage_GameModeCSO
{
    private const int NoneChosen = -1;

    // Counts finished rounds, so it runs on past the end of the stage list.
    private int currentStage;

    // The stage chosen past the end of the list, kept until it is finished, as the checkpoint reached belongs to it.
    private int chosenStage = NoneChosen;

    public override void FinishGame<T>(T data)
    {
        if (RoundEnded)
            return;

        RoundEnded = true;
        gameModeCSO.ClearCurrentStage();
        currentStage++;
        chosenStage = NoneChosen;
        gameModeCSO.SetCheckPoint(0);
        SetupStage();
        AdBreak.Request(placement, placement, GameSceneManager.LoadGameplay);
    }

    /// <summary>Tells the mode which stage to play next.</summary>
    public void SetupStage()
    {
        var count = gameModeCSO.Config.Count;
        if (currentStage < count)
        {
            gameModeCSO.SetCurrentStage(currentStage);
            return;
        }

        if (chosenStage < 0 || chosenStage >= count)
        {
            // A checkpoint of another stage, as a save that did not keep the choice may hold, is no place on this one.
            if (chosenStage != NoneChosen || !AfterLastIsFixed)
                gameModeCSO.SetCheckPoint(0);
            chosenStage = StageAfterLast(count);
        }
        gameModeCSO.SetCurrentStage(chosenStage);
    }

    public override void WakeUp()
    {
        base.WakeUp();
        currentStage = 0;
        chosenStage = NoneChosen;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("CurrentStage", currentStage);
        data.Set("ChosenStage", chosenStage);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        var saved = new SavedValues(data, Name);
        // A count of finished rounds, which the game never caps: past the stage list, every count plays alike.
        currentStage = saved.Int("CurrentStage", 0, least: 0);
        chosenStage = saved.Int("ChosenStage", NoneChosen, least: NoneChosen);
    }

    /// <summary>Takes a loaded choice that the mode's list lacks as its last stage. The mode calls it once loaded.</summary>
    public void KeepChoiceWithin(int stageCount)
    {
        if (chosenStage < stageCount)
            return;
        SavedValues.Note(Name, "ChosenStage", $"{chosenStage}", $"{stageCount - 1}");
        chosenStage = stageCount - 1;
    }

    protected abstract int StageAfterLast(int stageCount);

    /// <summary>Whether <see cref="StageAfterLast"/> is always the same stage.</summary>
    protected abstract bool AfterLastIsFixed { get; }
}
