namespace Playtest;

/// <summary>Holds the forward key and nothing else, which must finish no course.</summary>
internal sealed class ForwardPilot(GameSession session, GamePlayController round) : Pilot(session, round)
{
    public override void Steer() => Keys.Set(Key.W, true);
}
