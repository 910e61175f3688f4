using System.Reflection;

namespace Engine;

/// <summary>Plays the states of a controller on the transforms below it, after the updates and before other late updates.</summary>
[ExecutionOrder(-1000)]
public sealed class Animator : Behaviour
{
    private const int BaseLayer = 0;

    private readonly Dictionary<string, float> _parameters = [];

    [Designer]
    private AnimatorController? _controller;
    private PosedRig? _rig;
    private AnimatorState? _state;
    private bool _isLeaving;

    // A float would stop counting frames after a day in one loop.
    private double _lengthsPlayed;
    private float _fadeSeconds;
    private float _fadeElapsed;

    /// <summary>Swapping it keeps the current state's name where the new controller has it.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value))
                return;
            _rig?.ShowRest();
            (_controller, _rig) = (value, null);
            if (_state is not null)
                Enter(value?.Find(_state.Name), 0);
        }
    }

    /// <summary>0 holds the pose; a negative speed plays backward.</summary>
    [field: Designer]
    public float Speed { get; set; } = 1;

    [field: Designer]
    public bool IsUnscaled { get; set; }

    public StateInfo State =>
        _state is { Clip: var clip }
            ? new(_state.Name, (float)_lengthsPlayed, clip.Length, clip.Loops)
            : new("", 0, 0, false);

    public void Play(string state, float normalizedTime = 0)
    {
        if (Find(state) is { } found)
            Enter(found, fadeSeconds: 0, normalizedTime);
    }

    /// <summary>The fade's length is a fraction of the new state's. Asking for the current loop again changes nothing.</summary>
    public void CrossFade(string state, float normalizedDuration)
    {
        if (Find(state) is { } found)
            FadeTo(found, normalizedDuration * found.Clip.Length);
    }

    public void CrossFadeInSeconds(string state, float seconds)
    {
        if (Find(state) is { } found)
            FadeTo(found, seconds);
    }

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>For a transition's condition: true once for each time the trigger was set.</summary>
    public bool TakeTrigger(string name) => _parameters.Remove(name, out var value) && value != 0;

    /// <summary>Writes the current pose to the transforms now, without waiting for the late update.</summary>
    public void ShowPose()
    {
        if (_state is not { Clip: var clip })
            return;
        _rig ??= new PosedRig(Transform, _controller!);
        _rig.Show(clip, clip.TimeAt(_lengthsPlayed), _fadeSeconds > 0 ? _fadeElapsed / _fadeSeconds : 1);
    }

    protected override void OnLateUpdate()
    {
        if (_state is null && _controller?.States is [var first, ..])
            Enter(first, fadeSeconds: 0);
        if (_state is null)
            return;

        Advance(_state, IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        Tell(static (behaviour, animator) => behaviour.OnStateUpdate(animator, animator.State, BaseLayer));
        ShowPose();
        Tell(static (behaviour, animator) => behaviour.OnStateMove(animator, animator.State, BaseLayer));
        Tell(static (behaviour, animator) => behaviour.OnStateIK(animator, animator.State, BaseLayer));
    }

    private AnimatorState? Find(string name)
    {
        var state = _controller?.Find(name);
        if (state is null)
            Log.Warning($"The animator has no state '{name}'.", this);
        return state;
    }

    private void FadeTo(AnimatorState state, float seconds)
    {
        if (!ReferenceEquals(state, _state) || !state.Clip.Loops)
            Enter(state, _rig is null ? 0 : MathF.Max(seconds, state.MinFadeSeconds));
    }

    private void Enter(AnimatorState? state, float fadeSeconds, float normalizedTime = 0)
    {
        // An exit callback that asks for a state would be told of its exit again, without end. The first request holds.
        if (_isLeaving)
            return;
        _isLeaving = true;
        Tell(static (behaviour, animator) => behaviour.OnStateExit(animator, animator.State, BaseLayer));
        _isLeaving = false;

        _rig?.BeginFade();
        (_state, _lengthsPlayed, _fadeSeconds, _fadeElapsed) = (state, normalizedTime, fadeSeconds, 0);
        Tell(static (behaviour, animator) => behaviour.OnStateEnter(animator, animator.State, BaseLayer));
    }

    private void Advance(AnimatorState state, float seconds)
    {
        // A fade ignores the speed, so that a state entered and paused at once is still reached.
        _fadeElapsed += seconds;
        var speed = Speed * state.Speed * (state.SpeedParameter is { } name ? GetFloat(name) : 1);
        var before = _lengthsPlayed;
        _lengthsPlayed += seconds * speed / MathF.Max(state.Clip.Length, 1e-4f);
        RaiseEvents(state.Clip, before, _lengthsPlayed);

        for (var i = 0; i < state.Transitions.Count && ReferenceEquals(state, _state); i++)
            if (state.Transitions[i] is var way && _lengthsPlayed >= way.ExitTime && way.When?.Invoke(this) != false)
                CrossFadeInSeconds(way.To, way.FadeSeconds);
    }

    private void RaiseEvents(AnimationClip clip, double from, double to)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            double due = clip.Events[i].Time / clip.Length;
            if (clip.Loops)
                due += Math.Ceiling(from - due);
            if (from <= due && due < to)
                Raise(clip.Events[i]);
        }
    }

    private void Raise(ClipEvent clipEvent)
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var behaviour in GetComponents<Behaviour>())
            if (behaviour.GetType().GetMethod(clipEvent.Method, anyInstance) is { } method)
                Log.Guard(
                    () => method.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, null, clipEvent.Arguments, null),
                    behaviour
                );
    }

    private void Tell(Action<StateBehaviour, Animator> call)
    {
        if (_state is not { Behaviours: var behaviours })
            return;
        for (var i = 0; i < behaviours.Count; i++)
        {
            try
            {
                call(behaviours[i], this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
    }
}
