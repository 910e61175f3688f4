namespace Tumblix;

/// <summary>Jumps a bot on request, and now and then for no reason at all.</summary>
public sealed class BotJumpView : ImpulseJumpView<BotJump>
{
    private const float ShortestPause = 2;
    private const float LongestPause = 8;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.OnBotJump += JumpFromGround;
        Data.OnBotHighJump += JumpFromGround;
        StartRoutine(JumpDelay());
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.OnBotJump -= JumpFromGround;
        Data.OnBotHighJump -= JumpFromGround;
    }

    private IEnumerator<Wait> JumpDelay()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(ShortestPause, LongestPause));
            if (!IsDead && !Data.Bot.Climb.IsClimmbing && Data.IsGround())
                Data.InvokeOnBotJump();
        }
    }
}
