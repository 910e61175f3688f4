namespace Tumblix;

/// <summary>Makes a player who stands in its trigger ride with its object, however that moves and turns.</summary>
public sealed class HolderHandler : PlayerTrigger
{
    protected override void OnPlayerEnter(Collider player)
    {
        if (player.GetComponentInParent<CapsuleController>() is { } rider)
            rider.Platform = Transform;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsPlayer(other))
            OnPlayerEnter(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (
            IsPlayer(other)
            && other.GetComponentInParent<CapsuleController>() is { } rider
            && rider.Platform == Transform
        )
            rider.Platform = null;
    }
}
