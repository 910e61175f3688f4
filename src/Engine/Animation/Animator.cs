using System.Reflection;

namespace Engine;

/// <summary>
/// Plays the states of a controller on the transforms below it, after the updates and before other late updates: a
/// base layer and up to four weighted layers above it, each with its own state, fades and state behaviours.
/// </summary>
[ExecutionOrder(-1000)]
public sealed partial class Animator : Behaviour
{
    // Doubles hold every int exactly, where a float would round those past 2^24.
    private readonly Dictionary<string, double> _parameters = [];
    private readonly List<LayerPlayer> _layers = [new(0, 1)];

    [Designer]
    private AnimatorController? _controller;
    private PosedRig? _rig;
    private bool _isLeaving;

    /// <summary>Swapping it keeps each layer's state where the new controller has one of that name.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value))
                return;
            _rig?.ShowRest();
            (_controller, _rig) = (value, null);
            var names = _layers.Select(layer => layer.State?.Name).ToArray();
            MatchLayers();
            for (var i = 0; i < _layers.Count && i < names.Length; i++)
                if (names[i] is { } name)
                    Enter(_layers[i], value?.Find(name, i), 0);
        }
    }

    /// <summary>0 holds the pose; a negative speed plays backward.</summary>
    [field: Designer]
    public float Speed { get; set; } = 1;

    [field: Designer]
    public bool IsUnscaled { get; set; }

    /// <summary>
    /// Whether a pose has been shown since the controller was set. Before that a cross-fade leaves from the
    /// controller's first state; a caller that wants to start in its state plays it instead.
    /// </summary>
    public bool HasShownPose => _rig is not null;

    /// <summary>The base layer's state, the one being faded into while a fade runs.</summary>
    public StateInfo State => _layers[0].Playing;

    /// <summary>A name's hash: the same for the same text in every run and on every machine.</summary>
    public static int Hash(string name)
    {
        // 32-bit FNV-1a over the UTF-16 code units: cheap, and fixed by nothing but this code.
        var hash = 2166136261;
        foreach (var unit in name)
            hash = (hash ^ unit) * 16777619;
        return unchecked((int)hash);
    }

    /// <summary>Writes the current pose to the transforms now, without waiting for the late update.</summary>
    public void ShowPose()
    {
        if (_layers[0].State is null || _controller is null)
            return;
        _rig ??= new PosedRig(Transform, _controller);
        _rig.Show(_layers);
    }

    protected override void OnLateUpdate()
    {
        MatchLayers();
        EnterFirstStates();
        if (_layers[0].State is null)
            return;

        var seconds = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        foreach (var layer in _layers)
            if (layer.State is { } state)
                Advance(layer, state, seconds);
        foreach (var layer in _layers)
            Tell(layer, static (behaviour, animator, info, layer) => behaviour.OnStateUpdate(animator, info, layer));
        ShowPose();
        foreach (var layer in _layers)
            Tell(layer, static (behaviour, animator, info, layer) => behaviour.OnStateMove(animator, info, layer));
        foreach (var layer in _layers)
            Tell(layer, static (behaviour, animator, info, layer) => behaviour.OnStateIK(animator, info, layer));
    }

    /// <summary>One player for each layer of the controller; a layer keeps its weight while the count stays.</summary>
    private void MatchLayers()
    {
        var count = _controller?.LayerCount ?? 1;
        while (_layers.Count > count)
            _layers.RemoveAt(_layers.Count - 1);
        while (_layers.Count < count)
            _layers.Add(new(_layers.Count, _controller!.UpperLayers[_layers.Count - 1].Weight));
    }

    private void FadeTo(LayerPlayer layer, AnimatorState state, float seconds)
    {
        // Before the first frame nothing is shown to fade from: the layers start as that frame would have started them,
        // and show it, so that the fade leaves from a pose of the controller's and not from one never on screen.
        if (_rig is null)
        {
            EnterFirstStates();
            ShowPose();
        }
        if (!ReferenceEquals(state, layer.State) || !state.Clip.Loops)
            Enter(layer, state, MathF.Max(seconds, state.MinFadeSeconds));
    }

    private void EnterFirstStates()
    {
        for (var i = 0; i < _layers.Count; i++)
            if (_layers[i].State is null && _controller?.StatesOf(i) is [var first, ..])
                Enter(_layers[i], first, fadeSeconds: 0);
    }

    private void Enter(LayerPlayer layer, AnimatorState? state, float fadeSeconds, double normalizedTime = 0)
    {
        // An exit callback that asks for a state would be told of its exit again, without end. The first request holds.
        if (_isLeaving)
            return;
        _isLeaving = true;
        Tell(layer, static (behaviour, animator, info, layer) => behaviour.OnStateExit(animator, info, layer));
        _isLeaving = false;

        _rig?.BeginFade(layer.Index);
        layer.Enter(state, fadeSeconds, normalizedTime);
        Tell(layer, static (behaviour, animator, info, layer) => behaviour.OnStateEnter(animator, info, layer));
    }

    private void Advance(LayerPlayer layer, AnimatorState state, float seconds)
    {
        // A fade ignores the speed, so that a state entered and paused at once is still reached.
        layer.FadeElapsed += seconds;
        var before = layer.LengthsPlayed;
        layer.LengthsPlayed += seconds * SpeedOf(state) / MathF.Max(state.Clip.Length, 1e-4f);
        if (layer.Previous is { } previous)
            layer.PreviousLengthsPlayed += seconds * SpeedOf(previous) / MathF.Max(previous.Clip.Length, 1e-4f);
        RaiseEvents(state.Clip, before, layer.LengthsPlayed);

        for (var i = 0; i < state.Transitions.Count && ReferenceEquals(state, layer.State); i++)
            if (
                state.Transitions[i] is var way
                && layer.LengthsPlayed >= way.ExitTime
                && way.When?.Invoke(this) != false
            )
                if (_controller?.Find(way.To, layer.Index) is { } to)
                    FadeTo(layer, to, way.FadeSeconds);
                else
                    Log.Warning($"The animator has no state '{way.To}' on layer {layer.Index}.", this);
    }

    private float SpeedOf(AnimatorState state) =>
        Speed * state.Speed * (state.SpeedParameter is { } name ? GetFloat(name) : 1);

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

    private void Tell(LayerPlayer layer, Action<StateBehaviour, Animator, StateInfo, int> call)
    {
        if (layer.State is not { Behaviours: var behaviours })
            return;
        var info = layer.Playing;
        for (var i = 0; i < behaviours.Count; i++)
        {
            try
            {
                call(behaviours[i], this, info, layer.Index);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
    }
}
