using Nimbra;

namespace Tumblix;

/// <summary>A trigger volume that answers to the player alone.</summary>
public abstract class PlayerTrigger : Behaviour
{
    protected static bool IsPlayer(Collider other) => other.Tag == TagName.PlayerTag;

    /// <summary>Whether the collider is on the player's body itself, not on a part attached to it.</summary>
    protected static bool IsBody(Collider player) => player.TryGetComponent<RigidBody>(out _);

    protected abstract void OnPlayerEnter(Collider player);

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other))
            OnPlayerEnter(other);
    }
}
