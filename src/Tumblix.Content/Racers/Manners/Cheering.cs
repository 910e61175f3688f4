/*
 * Toggles a settled bot between its win and idle animations, drawing a new random wait each time.
 */
using Nimbra;

namespace Tumblix.Content;

/// <summary>Lets a bot that has settled in safety celebrate, now and again.</summary>
internal sealed class Cheering : RacerView<BotMove>
{
    private static readonly RangeFloat Spell = new(1.5f, 3);

    [Designer]
    internal RigidBody _body = null!;

    private float _spellLeft;

    protected override void OnUpdate()
    {
        var hasSettled = _body.IsKinematic && !IsDead && !Racer.Jump.IsJumping && !Data.Bot.Climb.IsClimmbing;
        // The countdown runs only while the bot is settled, and starts spent, so the first switch
        // comes at once.
        if (!hasSettled || (_spellLeft -= Time.Delta) > 0)
            return;
        _spellLeft = Spell.Rnd;
        Animate(Racer.Animation.State == AnimationState.Win ? AnimationState.Idle : AnimationState.Win);
    }
}
