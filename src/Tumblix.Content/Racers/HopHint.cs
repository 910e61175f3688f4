namespace Tumblix.Content;

/// <summary>Steering alone does not move a pogo stick, so this tells a player who tries that what does.</summary>
internal sealed class HopHint : RacerView<PlayerJump>
{
    private const float Patience = 0.9f;

    /// <summary>As long as a toast lasts.</summary>
    private const float QuietSeconds = 1;

    private float _tried;
    private float _quietUntil;

    protected override void OnUpdate()
    {
        var isTrying = Data.Joystick.Direction != Vector2.Zero && !Data.IsJumping && !IsDead;
        _tried = isTrying ? _tried + Time.Delta : 0;
        if (_tried < Patience || Time.Elapsed < _quietUntil)
            return;
        _quietUntil = Time.Elapsed + QuietSeconds;
        MessageReceiver.SendMessage<MessageItem>(new("Hold Space to hop", Color.White));
    }
}
