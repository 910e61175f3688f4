namespace Nimbra;

/// <summary>The names of the racers' collision layers.</summary>
public static class LayerUltis
{
    public const string PlayerLayer = "Player";
    public const string BotLayer = "Bot";
}
