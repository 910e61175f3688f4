namespace Engine;

/// <summary>How <see cref="RigidBody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Acts through the next physics step, divided by the mass.</summary>
    Force,

    /// <summary>Acts through the next physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Changes the velocity at once, divided by the mass.</summary>
    Impulse,

    /// <summary>Changes the velocity at once, whatever the mass.</summary>
    VelocityChange,
}
