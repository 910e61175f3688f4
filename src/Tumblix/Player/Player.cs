/*
 * Joins the ability objects that views and controllers share, so that one ability can consult
 * another through the player, as the jump view does with climbing and flight. The abilities are
 * created once and live as long as the player; stick, camera and vehicle are looked up through the
 * controller. The view arrives later, through SetView.
 */
namespace Tumblix;

/// <summary>The character that the user steers: one small data object per ability.</summary>
public sealed class Player : Racer
{
    public Player(PlayerController controller)
    {
        // Must come first: PlayerClimb and PlayerRotate read the joystick while being constructed,
        // and that goes through Controller.
        Controller = controller;
        Move = new(this);
        Animation = new(this);
        Jump = new(this);
        Collision = new(this);
        Climb = new(this);
        Won = new(this);
        Died = new(this);
        Visual = new(this);
        Vehicle = new(this);
        Fly = new(this);
        Rotate = new(this);
        Shift = new(this);
        DoubleJump = new(this);
        Slide = new(this);
    }

    public PlayerController Controller { get; }
    public override PlayerMove Move { get; }
    public override PlayerAnimation Animation { get; }
    public override PlayerJump Jump { get; }
    public override PlayerCollision Collision { get; }
    public PlayerClimb Climb { get; }
    public PlayerWon Won { get; }
    public override PlayerDied Died { get; }
    public PlayerVisual Visual { get; }
    public PlayerVehicle Vehicle { get; }
    public PlayerFly Fly { get; }
    public PlayerRotate Rotate { get; }
    public PlayerShift Shift { get; }
    public PlayerDoubleJump DoubleJump { get; }
    public PlayerSlide Slide { get; }

    /// <summary>
    /// Null until SetView is called, so placing or reviving the player has to wait for that.
    /// </summary>
    public PlayerView View { get; private set; } = null!;
    public Player Self => this;
    public FloatingJoystick Joystick => Controller.Joystick;
    public Camera Camera => Controller.CameraController.Camera;

    /// <summary>The template of the equipped vehicle, or none in a round on foot.</summary>
    public VehicleVisualConfig? CurrentVehicle => Controller.VehicleManager?.CurrentVehicle.Prefab;

    public void SetView(PlayerView view) => View = view;
}
