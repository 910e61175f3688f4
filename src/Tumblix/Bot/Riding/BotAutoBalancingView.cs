namespace Tumblix;

/// <summary>Tilts a bot's board from its first slope until it is in the air.</summary>
public sealed class BotAutoBalancingView : DeckBalancingView<BotMove>
{
    protected override bool LeavesSurface(Contact ended) => !Racer.Jump.IsGround();
}
