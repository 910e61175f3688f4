namespace Tumblix;

/// <summary>Plays a bot's animation states on its skin.</summary>
public sealed class BotAnimationView : RacerAnimationView<BotAnimation>
{
    protected override void OnSetup()
    {
        base.OnSetup();
        Data.Bot.Visual.OnBotVisualChanged += Data_OnVisualChanged;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.Bot.Visual.OnBotVisualChanged -= Data_OnVisualChanged;
    }
}
