namespace Playtest;

/// <summary>
/// Throws when the game stays in a state that should pass by itself, such as a player who never comes back.
/// </summary>
internal sealed class Watchdog(GameSession session, Coverage coverage)
{
    private const float PatienceSeconds = 15;
    private const float BelowEveryStage = -1000;

    private string? _ailment;
    private float _seconds;

    /// <summary>Whether the game is running normally, with nothing on top of it.</summary>
    public bool IsClear => !session.IsInterrupted && Ailment() is null;

    public void Observe()
    {
        // The game may wait for the player for as long as they like, but a pause is no cure either.
        if (session.IsInterrupted)
            return;
        var ailment = Ailment();
        (_ailment, _seconds) = (ailment, ailment == _ailment ? _seconds + Time.PhysicsDelta : 0);
        if (ailment is not null && _seconds > PatienceSeconds)
            throw new PlaytestException($"For {PatienceSeconds} s, {ailment}.");
    }

    private string? Ailment()
    {
        if (GameSceneManager.Current.IsSwitching)
            return "the loading screen has not lifted";
        if (Time.IsHeld || Time.Scale == 0)
            return "time has stood still";
        if (Scenes.Active.Name != SceneName.GAMEPLAY_SCENE)
            return null;
        return coverage.Round?.PlayerController.Player switch
        {
            null => "no round has begun",
            _ when coverage.IsWon => "nothing has followed the end of the round",
            { Died.IsDead: true } => "the player has been dead",
            { View.SceneObject.ActiveInHierarchy: false } => "the player has been missing",
            { View.Transform.Position.Y: < BelowEveryStage } => "the player has been falling below the stage",
            _ => null,
        };
    }
}
