namespace Tumblix;

/// <summary>A computer-controlled racer in a random skin: one small data object per ability.</summary>
public sealed class Bot : Racer
{
    public Bot(BotController controller)
    {
        Controller = controller;
        Move = new(this);
        Animation = new(this);
        Jump = new(this);
        Collision = new(this);
        Died = new(this);
        Climb = new(this);
        Visual = new(this, controller.SkinManager.RandomCharacter().Prefab);
        if (controller.VehicleManager is { } vehicles)
            Vehicle = new(this, vehicles.RandomVehicle().Prefab);
    }

    public BotController Controller { get; }
    public override BotMove Move { get; }
    public override BotAnimation Animation { get; }
    public override BotJump Jump { get; }
    public override BotCollision Collision { get; }
    public override BotDied Died { get; }
    public BotClimb Climb { get; }
    public BotVisual Visual { get; }

    /// <summary>None in a round on foot.</summary>
    public BotVehicle? Vehicle { get; }

    /// <summary>None until the spawner has come to this bot.</summary>
    public BotView? View { get; private set; }
    public Bot Self => this;
    public Camera Camera => Controller.CameraController.Camera;

    public void SetView(BotView view) => View = view;
}
