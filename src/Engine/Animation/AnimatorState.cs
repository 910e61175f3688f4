namespace Engine;

/// <summary>A named clip, how it is played, and the ways out of it.</summary>
[Immutable]
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    public float Speed { get; init; } = 1;

    /// <summary>A label that several states may share, for asking what kind of state an animator is in.</summary>
    public string Tag { get; init; } = "";

    public int ShortNameHash { get; } = Animator.Hash(Name);

    /// <summary>A float parameter that multiplies the speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A cross-fade into this state takes at least this many seconds, however short a one is asked for.</summary>
    public float MinFadeSeconds { get; init; }

    public IReadOnlyList<StateTransition> Transitions { get; init; } = [];
    public IReadOnlyList<StateBehaviour> Behaviours { get; init; } = [];
}

/// <summary>A way out of a state, taken once it has played for <see cref="ExitTime"/> lengths and the condition holds.</summary>
public sealed record StateTransition(string To, float FadeSeconds = 0.1f)
{
    public float ExitTime { get; init; }
    public Func<Animator, bool>? When { get; init; }
}

/// <summary>Where an animator's layer is. Normalised time counts clip lengths, and goes on beyond 1.</summary>
public readonly record struct StateInfo(string Name, float NormalizedTime, float Length, bool Loops, string Tag = "")
{
    public static StateInfo None => new("", 0, 0, false);

    public int ShortNameHash => Name == "" ? 0 : Animator.Hash(Name);

    public bool IsName(string name) => Name == name;

    public bool IsTag(string tag) => Tag == tag;
}
