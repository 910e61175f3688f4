namespace Tumblix;

/// <summary>Plays the player's animation states on whichever skin it wears.</summary>
public sealed class PlayerAnimationView : RacerAnimationView<PlayerAnimation>
{
    protected override void OnSetup()
    {
        base.OnSetup();
        Data.Player.Visual.OnPlayerVisualChanged += Data_OnVisualChanged;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.Player.Visual.OnPlayerVisualChanged -= Data_OnVisualChanged;
    }
}
