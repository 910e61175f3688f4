namespace Tumblix;

/// <summary>What the player and the bots have in common, so that one view can serve both.</summary>
public abstract class Racer
{
    public abstract RacerMove Move { get; }
    public abstract RacerJump Jump { get; }
    public abstract RacerDied Died { get; }
    public abstract RacerAnimation Animation { get; }
    public abstract RacerCollision Collision { get; }
}
