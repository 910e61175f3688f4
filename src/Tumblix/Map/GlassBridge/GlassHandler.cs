/*
 * Plays one pane of the bridge, which Setup makes either hold or fall. A racer's touch reaches
 * OnTriggerEnter, which plays a glint or shatters the pane. Shattering releases the shards to
 * physics and starts two timers: one makes the shards passable, the other puts them back. The
 * triggered flag stays set until they return, so the pane cannot shatter twice at once.
 */
using Nimbra;

namespace Tumblix;

/// <summary>
/// A pane of the bridge. Its children are its shards: under a racer they either hold, or fall and return.
/// </summary>
public sealed class GlassHandler : Behaviour
{
    private const float EffectSeconds = 1;
    private const float TouchInterval = 5;
    private const int ShatterSounds = 8;
    private const float SpinPerSpeed = 3;

    [Designer]
    internal float _resetTime = 5;

    /// <summary>Seconds from shattering until the shards stop carrying anything.</summary>
    [Designer]
    internal float _offTime = 0.25f;

    /// <summary>The most speed that a shard falls away with; without any, the pane drops in one piece.</summary>
    [Designer]
    internal float _scatter;

    [Designer]
    internal GlassConfig _config = new(Color.White);

    /// <summary>The bodies that have touched this pane within the last few seconds.</summary>
    private readonly HashSet<Collider> prevID = [];
    private Shard[] _shards = [];
    private bool triggered;

    internal bool CanFall { get; private set; }

    public void Setup(bool canFall)
    {
        CanFall = canFall;
        if (!canFall)
            SceneObject.Layer = Layers.Find(TagName.GroundTag);
    }

    /// <summary>
    /// Each shard records its pose here, so the children must still form the whole pane, and each
    /// needs a RigidBody and a BoxCollider.
    /// </summary>
    protected override void OnCreate() => _shards = [.. Transform.Children.Select(child => new Shard(child))];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != TagName.PlayerTag && other.Tag != TagName.BotTag)
            return;
        if (!CanFall)
            OnTouchGlass(other);
        else if (!triggered)
            Shatter();
    }

    private void OnTouchGlass(Collider other)
    {
        // A body already in the set gets no second glint. Its five seconds run from the first
        // touch, not the latest.
        if (!prevID.Add(other))
            return;
        this.DelayAction(() => prevID.Remove(other), TouchInterval);
        PlayEffect<TouchGlassPoolElement>();
    }

    private void Shatter()
    {
        AudioManager.Current.PlaySFX($"Sfx_Platform_Glass_Broken_{Rng.Range(1, ShatterSounds + 1)}");
        PlayEffect<BreakGlassPoolElement>();
        triggered = true;
        foreach (var shard in _shards)
            shard.Drop(_scatter);
        // Both delays run from the moment of shattering: with 0.25 and 5, the shards carry for a
        // quarter second, are passable until second 5, then return. _offTime must stay below
        // _resetTime, or the returned pane would turn passable.
        this.DelayAction(OffBoxState, _offTime);
        this.DelayAction(ResetGlass, _resetTime);
    }

    private void ResetGlass()
    {
        triggered = false;
        foreach (var shard in _shards)
            shard.Return();
        SetBoxState(passable: false);
    }

    private void OffBoxState() => SetBoxState(passable: true);

    private void SetBoxState(bool passable)
    {
        foreach (var shard in _shards)
            shard.Box.IsTrigger = passable;
    }

    private void PlayEffect<T>()
        where T : ParticlePoolElement =>
        PoolManager.Current.SpawnObject<T>(Transform.Position, Transform.Rotation, EffectSeconds).Play(_config);

    private sealed class Shard(Transform transform)
    {
        private readonly Vector3 _basePosition = transform.LocalPosition;
        private readonly Quaternion _baseRotation = transform.LocalRotation;

        public RigidBody Body { get; } = transform.GetComponent<RigidBody>()!;
        public BoxCollider Box { get; } = transform.GetComponent<BoxCollider>()!;

        public void Drop(float scatter)
        {
            Body.IsKinematic = false;
            // The random vector is at most 1 long, so a scatter of 2 gives a speed of up to 2 and
            // a spin of up to 6.
            Body.Velocity = Rng.InsideUnitSphere * scatter;
            Body.AngularVelocity = Rng.InsideUnitSphere * scatter * SpinPerSpeed;
        }

        public void Return()
        {
            // Physics lets go before the pose is restored, so no leftover motion carries the shard
            // off again.
            Body.Velocity = Body.AngularVelocity = Vector3.Zero;
            Body.IsKinematic = true;
            transform.LocalPosition = _basePosition;
            transform.LocalRotation = _baseRotation;
        }
    }
}
