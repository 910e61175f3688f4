namespace Playtest;

/// <summary>Plays one round. It may read the world, but acts on it through the keys and the mouse alone.</summary>
internal abstract class Pilot(GameSession session, GamePlayController round) : IDisposable
{
    protected Keyboard Keys => session.Keys;
    protected Player Player => round.PlayerController.Player;
    protected Vector3 Position => Player.View.Transform.Position;

    /// <summary>For a player on foot or on a pogo stick; a board has no capsule.</summary>
    protected bool IsGrounded => Player.View.GetComponent<CapsuleController>()!.IsGrounded;

    /// <summary>The pilot that is good at the round's way of moving.</summary>
    public static Pilot For(GameSession session, GamePlayController round) =>
        GameManager.Mode.StartStage switch
        {
            StartStage_GlassBridgeCSO => new BridgePilot(session, round),
            StartStage_LavaSO => new LavaPilot(session, round),
            StartStage_PogoSO => new PogoPilot(session, round),
            StartStage_SkateboardSO => new BoardPilot(session, round),
            _ => new FootPilot(session, round),
        };

    /// <summary>Sets the keys for the next frame. It is not called while a dialog or an advertisement is up.</summary>
    public abstract void Steer();

    public virtual void Dispose() { }
}
