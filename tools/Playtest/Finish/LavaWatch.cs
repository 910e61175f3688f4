namespace Playtest;

/// <summary>Tells how a lava round stands. Unlike other rounds it can be lost, and its dialog ends it.</summary>
internal sealed class LavaWatch(GamePlayController round, MapLavaView lava)
{
    public bool IsLost => round.PlayerController.Player.Died.IsDead;

    public bool IsWon => Menus.OpenDialog is LavaEndgamePopup result && result._continueButton.IsActiveAndEnabled;

    /// <summary>The bots that stand higher than the lava will come.</summary>
    public int BotsInSafety =>
        round.BotController.Bots.Count(bot =>
            !bot.Died.IsDead && bot.View?.Transform.Position.Y > lava._targetPosition.Y
        );

    /// <summary>None for a round without lava.</summary>
    public static LavaWatch? Of(GamePlayController round) =>
        Scenes.Find<MapLavaView>() is { } lava ? new(round, lava) : null;
}
