namespace Engine;

/// <summary>Where one layer of an animator is: the state it plays, and the one it is fading from.</summary>
internal sealed class LayerPlayer(int index, float weight)
{
    public int Index { get; } = index;
    public float Weight { get; set; } = weight;
    public AnimatorState? State { get; set; }
    public AnimatorState? Previous { get; set; }

    // A float would stop counting frames after a day in one loop.
    public double LengthsPlayed { get; set; }
    public double PreviousLengthsPlayed { get; set; }
    public float FadeSeconds { get; set; }
    public float FadeElapsed { get; set; }

    public bool IsFading => Previous is not null && FadeSeconds > 0 && FadeElapsed < FadeSeconds;

    public float FadeWeight => FadeSeconds > 0 ? Math.Clamp(FadeElapsed / FadeSeconds, 0, 1) : 1;

    /// <summary>While a fade runs, the state being left; otherwise the state being played.</summary>
    public StateInfo Current => IsFading ? Info(Previous, PreviousLengthsPlayed) : Info(State, LengthsPlayed);

    /// <summary>The state a fade leads to, or none.</summary>
    public StateInfo Next => IsFading ? Info(State, LengthsPlayed) : StateInfo.None;

    public StateInfo Playing => Info(State, LengthsPlayed);

    public void Enter(AnimatorState? state, float fadeSeconds, double normalizedTime)
    {
        (Previous, PreviousLengthsPlayed) = fadeSeconds > 0 ? (State, LengthsPlayed) : (null, 0);
        (State, LengthsPlayed, FadeSeconds, FadeElapsed) = (state, normalizedTime, fadeSeconds, 0);
    }

    private static StateInfo Info(AnimatorState? state, double lengths) =>
        state is null
            ? StateInfo.None
            : new(state.Name, (float)lengths, state.Clip.Length, state.Clip.Loops, state.Tag);
}
