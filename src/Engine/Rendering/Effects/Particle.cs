namespace Engine;

/// <summary>One living particle of a <see cref="ParticleEmitter"/>.</summary>
public record struct Particle
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>The axis that a mesh particle tumbles about; a billboard turns in the picture's plane.</summary>
    public Vector3 Axis { get; set; }
    public float Angle { get; set; }
    public float Spin { get; set; }
    public float StartSize { get; set; }
    public Color StartColor { get; set; }
    public float StartLifetime { get; set; }
    public float RemainingLifetime { get; set; }

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1 - RemainingLifetime / StartLifetime;
}
