/*
 * Keeps the squared distances of the last two updates and compares their trend with the newest
 * one. OnEnable and OnDisable register and unregister the object with Updater, whose DoUpdate
 * calls supply the samples. The kept distances survive disabling, while assigning a different
 * Reference clears them.
 */
namespace Nimbra;

/// <summary>Fires when another object, while within a radius, turns from approaching to leaving or back.</summary>
public class PositionPassingTrigger : Behaviour, IUpdatee
{
    [Designer]
    public Transform? reference;

    [Designer]
    public float radius = 1;

    [Designer]
    public Signal onPassing = new();

    public float? PrevDistSqr1 { get; private set; }

    public float? PrevDistSqr2 { get; private set; }

    /// <summary>Following another object forgets the earlier distances.</summary>
    public Transform? Reference
    {
        get => reference;
        set
        {
            if (reference != value)
                (reference, PrevDistSqr1, PrevDistSqr2) = (value, null, null);
        }
    }

    public void DoUpdate(float dt, UpdateType updateType, bool realtime)
    {
        if (reference == null)
            return;

        var now = Vector3.DistanceSquared(reference.Position, Transform.Position);
        // Needs two earlier samples. Equal distances count as leaving: squared distances 9, 4, 4
        // turn at the second 4, which fires with a radius of 2.
        var hasTurned = PrevDistSqr1 is { } last && PrevDistSqr2 is { } before && (now >= last) != (last >= before);
        (PrevDistSqr2, PrevDistSqr1) = (PrevDistSqr1, now);
        if (hasTurned && now <= radius * radius)
            onPassing.Invoke();
    }

    public void DrawGizmosSelected() => Gizmos.DrawWireSphere(Transform.Position, radius);

    protected override void OnEnable() => Updater.Register(this);

    protected override void OnDisable() => Updater.Unregister(this);
}
