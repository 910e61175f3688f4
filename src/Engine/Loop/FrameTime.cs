namespace Engine;

/// <summary>One world's time. Totals are doubles, so that hours of play lose no precision.</summary>
internal sealed class FrameTime
{
    /// <summary>Sixty frames of 1/60 s must count as a second, though the floats do not add up to one exactly.</summary>
    internal const float Tolerance = 1e-5f;

    private double _owedToPhysics;

    public int StepsBegun { get; private set; }

    /// <summary>The last step whose updates and late updates have all run, so that what they moved holds until the next.</summary>
    public int StepsSettled { get; private set; } = -1;

    public bool IsSettled => StepsSettled == StepsBegun;

    /// <summary>
    /// The first step is frame 1, and the set-up before it frame 0: something begun while a scene is set up has its
    /// first frame in the first step.
    /// </summary>
    public int Frame => StepsBegun;

    public float Scale { get; set; } = 1;
    public HashSet<object> Holders { get; } = new(ReferenceEqualityComparer.Instance);
    public float Delta { get; private set; } = Time.PhysicsDelta;
    public float UnscaledDelta { get; private set; } = Time.PhysicsDelta;
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public bool InPhysicsStep { get; private set; }

    public static bool HasReached(double now, double due) => now + Tolerance >= due;

    public void BeginFrame(float seconds)
    {
        StepsBegun++;
        UnscaledDelta = seconds;
        Delta = Holders.Count > 0 ? 0 : seconds * Scale;
        RealElapsed += UnscaledDelta;
        Elapsed += Delta;
        _owedToPhysics += Delta;
    }

    public void Settle() => StepsSettled = StepsBegun;

    /// <summary>Enters the next physics step that is due, or leaves the last.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = HasReached(_owedToPhysics, Time.PhysicsDelta);
        if (InPhysicsStep)
            _owedToPhysics -= Time.PhysicsDelta;
        return InPhysicsStep;
    }
}
