namespace Tumblix;

/// <summary>Feeds the player's contacts into its hub, the lasting ones included.</summary>
public sealed class PlayerCollisionView : RacerCollisionView<PlayerCollision>
{
    protected override void OnSetup()
    {
        base.OnSetup();
        collisionDetector.CollisionStayCallback += Data.InvokeOnStayCollision;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        collisionDetector.CollisionStayCallback -= Data.InvokeOnStayCollision;
    }
}
