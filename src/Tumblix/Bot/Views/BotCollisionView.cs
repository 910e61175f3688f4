namespace Tumblix;

/// <summary>Feeds a bot's contacts into its hub.</summary>
public sealed class BotCollisionView : RacerCollisionView<BotCollision>;
