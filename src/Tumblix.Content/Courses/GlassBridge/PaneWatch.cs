using Nimbra;

namespace Tumblix.Content;

/// <summary>
/// Tells the onlookers of every racer that touches a pane, and lets its shards grow back when they return.
/// </summary>
internal sealed class PaneWatch : Behaviour
{
    private const float MendSeconds = 0.35f;

    [Designer]
    internal RigidBody _anyShard = null!;

    /// <summary>What is seen of the shards.</summary>
    [Designer]
    internal Transform[] _faces = [];

    private bool _isBroken;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is TagName.PlayerTag or TagName.BotTag)
            GetComponentInParent<PaneLore>()!.Witness(Transform);
    }

    protected override void OnLateUpdate()
    {
        if (_isBroken && _anyShard.IsKinematic)
            Mend();
        _isBroken = !_anyShard.IsKinematic;
    }

    private void Mend()
    {
        foreach (var face in _faces)
        {
            face.LocalScale = Vector3.Zero;
            face.TweenScale(1, MendSeconds).SetEase(Ease.OutQuad);
        }
    }
}
