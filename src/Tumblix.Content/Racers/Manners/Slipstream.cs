namespace Tumblix.Content;

/// <summary>Draws a bot's board along until it is a little ahead of the player's.</summary>
internal sealed class Slipstream : RivalView
{
    private const float TopSpeed = 23;
    private const float StrongestPull = 10;

    private static readonly Curve PullByLead = Curve.Smooth((-30, StrongestPull), (0, 4), (14, 0));

    [Designer]
    internal BotMoveView _board = null!;

    protected override void OnPhysicsStep()
    {
        var pull = PullByLead.Evaluate(Lead);
        if (IsDead || pull <= 0)
            return;
        Data.MaxSpeed = MathF.Max(Data.MaxSpeed, float.Lerp(Reach.BoardSpeed, TopSpeed, pull / StrongestPull));
        _board.rb.AddForce(_board.rotateTarget.Forward * pull);
    }
}
