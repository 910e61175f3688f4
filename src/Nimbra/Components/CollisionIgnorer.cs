/*
 * Applies one ignore setting to each pairing of a collider from the first list with one from the
 * second, on waking if a designer chose a value, or whenever a caller asks.
 */
namespace Nimbra;

/// <summary>Lets two groups of colliders pass through each other, or collide again.</summary>
public sealed class CollisionIgnorer : Behaviour
{
    [Designer]
    public Collider?[]? colliders1;

    [Designer]
    public Collider?[]? colliders2;

    [Designer]
    public Bool3 ignoreOnAwake;

    public void ToggleIgnore(bool b)
    {
        // A missing list counts as empty, so nothing is paired.
        foreach (var first in colliders1 ?? [])
        foreach (var second in colliders2 ?? [])
            if (first != null && second != null)
                Physics.IgnoreCollision(first, second, b);
    }

    public void SetIgnore() => ToggleIgnore(true);

    public void SetAllow() => ToggleIgnore(false);

    protected override void OnCreate()
    {
        if (!ignoreOnAwake.IsNone)
            ToggleIgnore(ignoreOnAwake.IsTrue);
    }
}
