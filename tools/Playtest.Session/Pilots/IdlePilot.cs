namespace Playtest;

/// <summary>Touches nothing, which must lose every arena.</summary>
internal sealed class IdlePilot(GameSession session, GamePlayController round) : Pilot(session, round)
{
    public override void Steer() { }
}
