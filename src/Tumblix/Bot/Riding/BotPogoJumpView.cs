using Nimbra;

namespace Tumblix;

/// <summary>A bot's pogo hops: mostly ahead, and a little to one side or the other.</summary>
public sealed class BotPogoJumpView : PogoJumpView<BotJump>
{
    private static readonly RangeFloat Sideways = new(-0.5f, 0.5f);
    private static readonly RangeFloat Ahead = new(1, 1.5f);

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.OnBotJump += Data_OnPlayerJump;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Data.OnBotJump -= Data_OnPlayerJump;
    }

    protected override Vector2 ReadAim() => new(Sideways.Rnd, Ahead.Rnd);

    private void Data_OnPlayerJump()
    {
        if (!IsDead && Data.IsGround())
            Jump(AnimationState.Jump);
    }
}
