using Nimbra;

namespace Tumblix;

/// <summary>Looks for traps ahead of a bot and to either side, every so often.</summary>
public sealed class BotAutoDodgeView : RacerView<BotMove>
{
    private const float RestAfterTrap = 2;
    private const int MostHits = 8;

    [Designer]
    internal Transform targetRotate = null!;

    [Designer]
    internal float trapCheckDistance = 1.2f;

    [Designer]
    internal float checkInterval = 0.5f;

    [Designer]
    internal float sphereRadius = 0.4f;

    [Designer]
    internal LayerMask trapLayer;

    [Designer]
    internal Vector3 _offsetLeft;

    [Designer]
    internal Vector3 _offsetRight;

    private readonly RayHit[] _hits = new RayHit[MostHits];
    private float timer;

    public bool FrontIsSafe { get; private set; }
    public bool LeftIsSafe { get; private set; }
    public bool RightIsSafe { get; private set; }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < checkInterval)
            return;
        timer = 0;
        if (Racer.Jump.IsJumping)
            return;

        var front = targetRotate.Position + targetRotate.Forward * trapCheckDistance;
        FrontIsSafe = IsSafe(front);
        RightIsSafe = IsSafe(front + _offsetRight);
        LeftIsSafe = IsSafe(front + _offsetLeft);
        if (!(FrontIsSafe && RightIsSafe && LeftIsSafe))
            timer = -RestAfterTrap;
    }

    private bool IsSafe(Vector3 from)
    {
        var count = Physics.SphereCastAll(
            from,
            sphereRadius,
            Vector3.Forward,
            _hits,
            trapCheckDistance,
            trapLayer,
            hitTriggers: true
        );
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (hit.Collider.Tag == TagName.TrapTag)
                return false;
        }
        return true;
    }
}
