/*
 * Instantiates the player template under the container, binds it to the player's data, then
 * announces the spawn and sets the game mode's animator.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Puts the player template into the stage.</summary>
public sealed class PlayerControllerView : View<PlayerController>
{
    [Designer]
    internal PlayerView playerView = null!;

    [Designer]
    internal Transform playerContainer = null!;

    protected override void OnTemplateBuilt() => playerContainer = Transform.Root.Find("Container/PlayerContainer")!;

    protected override void OnSetup() => GenaratePlayer();

    private void GenaratePlayer()
    {
        var player = Data.Player;
        // The view must be stored before the spawn is announced, because the event passes
        // Player.View to its subscribers.
        player.SetView(playerView.Instantiate(playerContainer));
        player.View.Setup(player);
        Data.InvokePlayerSpawned();
        player.Animation.InvokeChangeAnimator(GameManager.Mode.AnimatorController);
    }
}
