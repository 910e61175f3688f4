namespace Engine;

public sealed partial class ParticleEmitter
{
    [field: Designer]
    public bool PlayOnEnable { get; set; }

    [field: Designer]
    public bool Loop { get; set; }

    /// <summary>The seconds that one cycle emits for.</summary>
    [field: Designer]
    public float Duration { get; set; } = 1;

    /// <summary>Particles emitted at the start of each cycle.</summary>
    [field: Designer]
    public int Burst { get; set; }

    /// <summary>Particles emitted per second.</summary>
    [field: Designer]
    public float Rate { get; set; }

    [field: Designer]
    public int MaxParticles { get; set; } = 256;

    [field: Designer]
    public EmitterShape Shape { get; set; }

    [field: Designer]
    public float Radius { get; set; }

    [field: Designer]
    public float ConeAngle { get; set; } = 25;

    [field: Designer]
    public Vector3 BoxSize { get; set; } = Vector3.One;

    [field: Designer]
    public MinMax Lifetime { get; set; } = 1;

    [field: Designer]
    public MinMax Speed { get; set; } = 3;

    [field: Designer]
    public MinMax Size { get; set; } = 0.3f;

    /// <summary>Degrees per second. Particles that spin start at a random angle.</summary>
    [field: Designer]
    public MinMax Spin { get; set; }

    [field: Designer]
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these, times <see cref="StartColor"/>.</summary>
    [field: Designer]
    public Color[] Palette { get; set; } = [];

    /// <summary>Downward acceleration; negative for things that rise.</summary>
    [field: Designer]
    public float Gravity { get; set; }

    /// <summary>How fast the air slows particles, per second.</summary>
    [field: Designer]
    public float Drag { get; set; }

    [field: Designer]
    public Gradient? ColorOverLife { get; set; }

    [field: Designer]
    public Curve? SizeOverLife { get; set; }

    /// <summary>The shape of a particle. Without one it is a square that faces the camera, by default a soft dot.</summary>
    [field: Designer]
    public Mesh? Mesh { get; set; }

    /// <summary>Makes living particles follow the emitter instead of staying where they were left.</summary>
    [field: Designer]
    public bool LocalSpace { get; set; }

    /// <summary>Keeps the effect running while game time stands still.</summary>
    [field: Designer]
    public bool Unscaled { get; set; }
}
