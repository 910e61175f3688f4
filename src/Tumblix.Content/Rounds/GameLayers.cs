using Nimbra;

namespace Tumblix.Content;

/// <summary>The layers of a round, and which of them pass through each other.</summary>
internal static class GameLayers
{
    /// <summary>
    /// Whatever can be stood on. Bots and boards feel for this layer, so floors need it besides their tag.
    /// </summary>
    public const int Ground = 8;
    public const int Player = 9;
    public const int Bot = BotVisualView.SkinLayer;

    /// <summary>Traps, and solid things too thin or too restless for the camera to dodge.</summary>
    public const int Obstacle = 11;

    /// <summary>Solid for bots alone, such as the face of a ladder.</summary>
    public const int BotsOnly = 12;

    public static LayerMask Floors => LayerMask.Of(Ground);
    public static LayerMask InTheWay => LayerMask.Of(Ground, Obstacle);
    public static LayerMask BlocksCamera => LayerMask.Of(Layers.Default, Ground);

    public static void Install()
    {
        Layers.Define(Ground, TagName.GroundTag);
        Layers.Define(Player, LayerUltis.PlayerLayer);
        Layers.Define(Bot, LayerUltis.BotLayer);
        Layers.Define(Obstacle, nameof(Obstacle));
        Layers.Define(BotsOnly, nameof(BotsOnly));

        Physics.IgnoreLayers(Player, Bot);
        Physics.IgnoreLayers(Bot, Bot);
        Physics.IgnoreLayers(Player, BotsOnly);
    }
}
