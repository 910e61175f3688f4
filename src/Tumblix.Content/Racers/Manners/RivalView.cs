namespace Tumblix.Content;

/// <summary>
/// A view that lets a bot mind where the player is. Bots set off late, and left alone would hardly be seen.
/// </summary>
internal abstract class RivalView : RacerView<BotMove>
{
    /// <summary>
    /// How far ahead of the player each bot likes to be, so that they string out instead of crowding the view.
    /// </summary>
    private static readonly float[] Stations = [19, 9, 25, 14, -14, -20];

    /// <summary>Scales the stations to the pace of the course.</summary>
    [Designer]
    internal float _spread = 1;

    private float _station;

    protected GamePlayController Round => Data.Bot.Controller.GamePlayController;

    /// <summary>How far the bot is ahead of its station; courses run along +z.</summary>
    protected float Lead =>
        Round.PlayerController.Player.View is { } player
            ? Transform.Position.Z - player.Transform.Position.Z - _station
            : 0;

    protected override void OnSetup() =>
        _station =
            _spread * Stations[Round.BotController.Bots.TakeWhile(bot => bot != Data.Bot).Count() % Stations.Length];
}
