namespace Playtest;

/// <summary>Holds the forward key and nothing else, which must finish no course.</summary>
internal sealed class ForwardPilot(GameSession session, GamePlayController round) : Pilot(session, round)
{
    public override void Steer() => Keys.Set(Key.W, true);
}

/// <summary>Touches nothing, which must lose every arena.</summary>
internal sealed class IdlePilot(GameSession session, GamePlayController round) : Pilot(session, round)
{
    public override void Steer() { }
}
