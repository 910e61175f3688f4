namespace Tumblix.Content;

/// <summary>
/// The rules send a bot down the middle of a glass bridge. This bends each hop to one pane of the row: to the one that
/// holds if it has seen the row tried and remembers, otherwise to either. On the far side it stands aside.
/// </summary>
internal sealed class PaneChoice : RacerView<BotMove>
{
    private const float Forgetfulness = 0.12f;
    private const float Agility = 6;

    /// <summary>How far short of the chest a bot stands aside.</summary>
    private const float Deference = 4;

    [Designer]
    internal BotMoveView _legs = null!;

    [Designer]
    internal RigidBody _body = null!;

    private MapGlassBridgeView _bridge = null!;
    private PaneLore _lore = null!;
    private GlassHandler? _pane;
    private bool _wasJumping;

    protected override void OnSetup()
    {
        _bridge = Transform.Root.GetComponentInChildren<MapGlassBridgeView>()!;
        _lore = Transform.Root.GetComponentInChildren<PaneLore>()!;
    }

    protected override void OnPhysicsStep()
    {
        if (IsDead || _body.IsKinematic)
            return;
        var place = Transform.Position;
        if (Racer.Jump.IsJumping && !_wasJumping)
            _pane = ChooseAhead(place.Z);
        _wasJumping = Racer.Jump.IsJumping;

        if (_wasJumping && _pane is not null)
            SteerTo(_pane.Transform.Position - place);
        else if (!_wasJumping && place.Z > Data.TargetTransform.Position.Z - Deference)
            StandAside();
    }

    /// <summary>The chest is the player's, and the way to it stays clear.</summary>
    private void StandAside()
    {
        const float seconds = 0.6f;
        (_legs.Enabled, _body.IsKinematic) = (false, true);
        var aside = MathF.CopySign(Rng.Range(2.4f, 3.8f), Rng.Value - 0.5f);
        var seat = Data.TargetTransform.Position + new Vector3(aside, 0, Rng.Range(-2, 1f));
        Transform.TweenJump(seat, 1.2f, 1, seconds);
    }

    /// <summary>A pane of the row that a hop from here can reach, if there is such a row.</summary>
    private GlassHandler? ChooseAhead(float z)
    {
        for (var row = 0; row < _bridge._leftSide.Length; row++)
        {
            var (left, right) = (_bridge._leftSide[row], _bridge._rightSide[row]);
            if (MathF.Abs(left.Transform.Position.Z - z - GlassPanes.Pitch) > GlassPanes.Pitch / 2)
                continue;
            var remembers = _lore.HasBeenTried(left.Transform) && Rng.Value > Forgetfulness;
            return (remembers ? right.CanFall : Rng.Value < 0.5f) ? left : right;
        }
        return null;
    }

    /// <summary>Spreads what the hop would miss by over the rest of its flight.</summary>
    private void SteerTo(Vector3 way)
    {
        var (velocity, gravity) = (_body.Velocity, Physics.Gravity.Length());
        var landingSpeedSquared = velocity.Y * velocity.Y - 2 * gravity * way.Y;
        var seconds = (velocity.Y + MathF.Sqrt(MathF.Max(landingSpeedSquared, 0))) / gravity;
        if (seconds > Time.PhysicsDelta)
            Transform.Position += Vector3.ClampLength((way / seconds - velocity).Flat, Agility) * Time.PhysicsDelta;
    }
}
