using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Emits, moves and draws particles. Playing and stopping reach the emitters below it too, unless told not to.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private readonly List<Particle> _particles = [];
    private float _cycleTime;
    private float _owed;
    private bool _burstIsDue;

    public ParticleEmitter() => CastsShadows = ReceivesShadows = false;

    /// <summary>The living particles, oldest first.</summary>
    public IReadOnlyList<Particle> Particles => _particles;
    public bool IsEmitting => IsRunning && !IsPaused;
    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsPaused && IsAlive(withChildren: false);
    public bool IsStopped => !IsAlive(withChildren: false);

    private bool IsRunning { get; set; }

    /// <summary>Whether it still emits or has particles left.</summary>
    public bool IsAlive(bool withChildren = true) =>
        IsRunning || _particles.Count > 0 || (withChildren && AnyAliveBelow(Transform));

    /// <summary>Resumes a paused effect, or else starts a new cycle; living particles carry on.</summary>
    public void Play(bool withChildren = true) => Apply(static emitter => emitter.Begin(), withChildren);

    public void Pause(bool withChildren = true) =>
        Apply(static emitter => emitter.IsPaused = !emitter.IsStopped, withChildren);

    /// <summary>Stops emitting and lets the living particles run out.</summary>
    public void Stop(bool withChildren = true) =>
        Apply(static emitter => emitter.IsRunning = emitter.IsPaused = false, withChildren);

    /// <summary>Removes the living particles.</summary>
    public void Clear(bool withChildren = true) => Apply(static emitter => emitter._particles.Clear(), withChildren);

    /// <summary>Emits at once, whether playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
            _particles.Add(Spawn(RenderSystem.Current.EffectRandom));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(withChildren: false);
        _particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        var delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (IsPaused || delta == 0)
            return;
        Move(delta);
        if (IsRunning)
            RunCycle(delta);
    }

    private void Begin()
    {
        // Not IsActiveAndEnabled: a parent that is waking up may play an effect whose own turn is still to come.
        if (!Enabled || !SceneObject.ActiveInHierarchy)
            return;
        if (!IsPaused && !(Loop && IsRunning))
            (IsRunning, _burstIsDue, _cycleTime, _owed) = (true, true, 0, 0);
        IsPaused = false;
    }

    // The burst waits for the late update, so that an effect can be played first and then placed or coloured.
    private void RunCycle(float delta)
    {
        _owed += Rate * (Loop ? delta : Math.Min(delta, Duration - _cycleTime));
        Emit((int)_owed + (_burstIsDue ? Burst : 0));
        _owed %= 1;
        _cycleTime += delta;
        _burstIsDue = _cycleTime >= Duration;
        if (_burstIsDue)
            (IsRunning, _cycleTime) = (Loop, 0);
    }

    private void Move(float delta)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var fall = new Vector3(0, -Gravity * delta, 0);
        var keptSpeed = MathF.Exp(-Drag * delta);
        var living = 0;
        foreach (ref var particle in particles)
        {
            particle.RemainingLifetime -= delta;
            particle.Velocity = (particle.Velocity + fall) * keptSpeed;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.RemainingLifetime > 0)
                particles[living++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, living);
    }

    private void Apply(Action<ParticleEmitter> action, bool withChildren)
    {
        action(this);
        if (withChildren)
            ApplyBelow(Transform, action);
    }

    private static void ApplyBelow(Transform parent, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].GetComponent<ParticleEmitter>() is { } emitter)
                action(emitter);
            ApplyBelow(parent.Children[i], action);
        }
    }

    private static bool AnyAliveBelow(Transform parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.GetComponent<ParticleEmitter>() is { IsStopped: false } || AnyAliveBelow(child))
                return true;
        }
        return false;
    }
}
