using Nimbra;

namespace Tumblix;

/// <summary>A mode's way of ending a round.</summary>
public abstract class EndStage_GameModeCSO : ComposedSO
{
    /// <summary>Set once the round has ended, so that a second finish before the reload counts for nothing.</summary>
    public bool RoundEnded { get; protected set; }

    protected static GameModeCSO gameModeCSO => GameManager.Mode;

    public void BeginRound() => RoundEnded = false;

    /// <summary>Ends the round with its result, usually an <see cref="EndgameConfig"/>.</summary>
    public abstract void FinishGame<T>(T data);
}
