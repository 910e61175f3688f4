namespace Tumblix;

/// <summary>The root of a round's in-game screen; it relays the buttons to the player.</summary>
public sealed class UIController
{
    public UIController(GamePlayController gamePlayController)
    {
        GamePlayController = gamePlayController;
        ControlHandler = new(this);
        MessageHandler = new(this);
        BoosterHandler = new(this);
        ProgressionHandler = new(this);
    }

    public GamePlayController GamePlayController { get; }
    public ControlHandler ControlHandler { get; }
    public MessageHandler MessageHandler { get; }
    public BoosterHandler BoosterHandler { get; }
    public ProgressionHandler ProgressionHandler { get; }

    // Looked up at each use: the round creates it after this controller.
    public PlayerController PlayerController => GamePlayController.PlayerController;

    public void InvokeOnJumpClicked() => PlayerController.InvokePlayerJump();

    public void InvokeOnJumpHold(bool isHolding) => PlayerController.InvokeOnJumpHold(isHolding);

    public void InvokeOnFlyHolded(bool isFlying) => PlayerController.InvokePlayerFly(isFlying);
}
