using Nimbra;

namespace Tumblix;

/// <summary>Owns the round's player, relays the screen's buttons to it, and tells the stage of its fate.</summary>
public sealed class PlayerController
{
    public PlayerController(GamePlayController gamePlayController)
    {
        GamePlayController = gamePlayController;
        VehicleManager = gamePlayController.VehicleManager;
        Player = new Player(this);
        Player.Died.OnPlayerDied += InvokePlayerDied;
    }

    /// <summary>Raised when the player's view is created, and at every placement.</summary>
    public event Action<PlayerView>? OnPlayerSpawned;
    public event Action? OnPlayerDied;
    public event Action? OnPlayerRevived;

    public Player Player { get; }
    public GamePlayController GamePlayController { get; }
    public VehicleManagerCSO? VehicleManager { get; }

    public FloatingJoystick Joystick => GamePlayController.MoveJoystick;
    public CameraController CameraController => GamePlayController.CameraController;
    public UIController UIController => GamePlayController.UIController;
    public MapController MapController => GamePlayController.MapController;

    public void InvokePlayerJump() => Player.Jump.InvokeOnPlayerJump();

    public void InvokeOnJumpHold(bool holding) => Player.Jump.SetHoldJump(holding);

    public void InvokePlayerFly(bool flying) => Player.Fly.SetIsFlying(flying);

    public void InvokePlayerDied() => OnPlayerDied?.Invoke();

    public void InvokePlayerSpawned() => OnPlayerSpawned?.Invoke(Player.View);

    /// <summary>The player stays hidden until the stage answers with <see cref="UpdatePlayerPosition"/>.</summary>
    public void InvokePlayerRevived()
    {
        Player.View.SceneObject.Active = false;
        Player.Died.SetDead(false);
        Player.Died.InvokePlayerRevived();
        OnPlayerRevived?.Invoke();
    }

    public void UpdatePlayerPosition(Vector3 position, Vector3 eulerAngles)
    {
        // Switching off and on makes physics forget the old contacts, so the new place's are entered afresh.
        var view = Player.View;
        view.SceneObject.Active = false;
        view.Transform.Position = position;
        view.Container.EulerAngles = eulerAngles;
        view.SceneObject.Active = true;
        Player.Animation.ChangeAnimationState(AnimationState.Jump);
        InvokePlayerSpawned();
    }

    /// <summary>The placement for stages without checkpoints: a little above the origin, facing along +z.</summary>
    public void PlaceAtOrigin() => UpdatePlayerPosition(Vector3.Up, Vector3.Zero);
}
