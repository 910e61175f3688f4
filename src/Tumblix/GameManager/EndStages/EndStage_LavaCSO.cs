using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>Counts lava wins and unlocks a character for every few of them. The result dialog does the rest.</summary>
public sealed class EndStage_LavaCSO : EndStage_GameModeCSO
{
    [Designer]
    internal int requireWin = 5;

    private int totalWin;

    public override void FinishGame<T>(T data)
    {
        if (data is not EndgameConfig result)
            throw new InvalidCastException($"A lava round ends with an {nameof(EndgameConfig)}, not with '{data}'.");
        if (!result.IsWin)
            return;

        totalWin++;
        if (requireWin != 0 && totalWin % requireWin == 0)
            GetCharacter()?.Purchase();
    }

    /// <summary>The character that wins count towards, if any is still locked.</summary>
    public CharacterCSO? GetCharacter() => Universe.Current.SkinManager.GetLockedCharacters().FirstOrDefault();

    /// <summary>
    /// The share of the way to the next character once this result is counted; 1 when it unlocks one.
    /// </summary>
    public float Progress(bool isWin)
    {
        if (requireWin == 0)
            return 0;
        var wins = totalWin % requireWin + (isWin ? 1 : 0);
        return (float)wins / requireWin;
    }

    public override void WakeUp()
    {
        base.WakeUp();
        totalWin = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("TotalWin", totalWin);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        totalWin = new SavedValues(data, Name).Int("TotalWin", 0, least: 0);
    }
}
