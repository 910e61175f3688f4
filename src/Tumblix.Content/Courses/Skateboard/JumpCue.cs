namespace Tumblix.Content;

/// <summary>A zone in which bots jump; by themselves they do so only at holes.</summary>
internal sealed class JumpCue : Behaviour
{
    protected override void OnTriggerEnter(Collider other) =>
        other.GetComponent<BotView>()?.Data.Jump.InvokeOnBotJump();
}
