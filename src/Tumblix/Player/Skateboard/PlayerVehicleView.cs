/*
 * Builds the equipped board's model under container, connects it to the player and the tricks, and
 * plays one trick per accepted jump request. ChangeVisual must run before any trick or revival,
 * since both use the model it stores, so OnSetup calls it directly. Tricks answer the request
 * itself, whether or not a jump comes of it.
 */
namespace Tumblix;

/// <summary>Puts the player on the equipped board, which does a trick for every jump request.</summary>
public sealed class PlayerVehicleView : RacerView<PlayerVehicle>
{
    private const float TrickCooldown = 0.25f;

    /// <summary>The board's tricks; there must be at least one.</summary>
    [Designer]
    internal CharacterAnimation[] animations = [];

    [Designer]
    internal Transform container = null!;

    [Designer]
    internal Transform playerContainer = null!;

    [Designer]
    internal SceneObject playerView = null!;

    private VehicleVisualConfig _skateboardVisualConfig = null!;
    private int _currentAnimIdx;
    private bool _isCooldown;

    protected override void OnSetup()
    {
        Data.Player.Jump.OnPlayerJump += PlayTrick;
        Data.Player.Died.OnPlayerRevived += Straighten;
        Data.OnUpdateCurrentVehicle += ChangeVisual;
        ChangeVisual();
    }

    protected override void OnTeardown()
    {
        Data.Player.Jump.OnPlayerJump -= PlayTrick;
        Data.Player.Died.OnPlayerRevived -= Straighten;
        Data.OnUpdateCurrentVehicle -= ChangeVisual;
    }

    private void ChangeVisual()
    {
        _skateboardVisualConfig = container.ReplaceModel(Data.CurrentVehicle!);
        Data.SetSkateboard(_skateboardVisualConfig);
        // Every trick is bound to one model's animator, so all of them have to be bound again
        // after each replacement.
        foreach (var trick in animations)
            trick.Initialize(_skateboardVisualConfig.Animator);
        _skateboardVisualConfig.UpdateVehicleCollider(playerView, playerContainer, Racer.Jump);
    }

    private void PlayTrick()
    {
        // Requests within 0.25 seconds of the last trick are dropped, not queued.
        if (_isCooldown)
            return;
        _isCooldown = true;
        Tween.Delay(TrickCooldown, Cooldown).SetTarget(this);
        animations[_currentAnimIdx].Play();
        // Picks the trick for the next request, so the first one played is at index 0.
        _currentAnimIdx = Rng.Range(0, animations.Length);
    }

    private void Cooldown() => _isCooldown = false;

    private void Straighten() => _skateboardVisualConfig.Transform.LocalRotation = Quaternion.Identity;
}
