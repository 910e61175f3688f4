using Nimbra;

namespace Playtest;

/// <summary>Keeps an eye on the traps and the restless floors near the player, and says how they will stand.</summary>
internal sealed class Lookout : IDisposable
{
    private const float SightRange = 110;
    private const float DangerRange = 30;

    /// <summary>A plan must also work if it is carried out this much early or late.</summary>
    public static readonly float[] Slips = [-0.08f, 0.04f, 0.16f];

    private readonly GameSession _session;
    private readonly Transform _player;
    private readonly Dictionary<Transform, Rhythm> _rhythms = [];
    private readonly List<Collider> _hazards;

    /// <param name="session">It watches every frame of this, also those that the pilot sits out.</param>
    /// <param name="stage">Holds the traps.</param>
    /// <param name="player">The middle of what is in sight.</param>
    /// <param name="floors">What will be asked about besides the traps.</param>
    public Lookout(GameSession session, Component stage, Transform player, IEnumerable<Transform> floors)
    {
        (_session, _player) = (session, player);
        _hazards = [.. stage.GetComponentsInChildren<Collider>(includeInactive: true).Where(IsHazard)];
        foreach (var watched in _hazards.Select(hazard => hazard.Transform).Concat(floors))
            _rhythms.TryAdd(watched, new Rhythm(watched));
        session.Stepped += Observe;
    }

    public Rhythm this[Transform watched] => _rhythms[watched];

    public Vector3 PositionOf(LinePoint point, float inSeconds) =>
        this[point.Anchor].In(inSeconds).Pose.MultiplyPoint(point.Offset);

    /// <summary>The hazards near the player that are not simply part of the scenery.</summary>
    public List<Collider> RestlessHazards() =>
        _hazards.FindAll(hazard =>
            this[hazard.Transform].HasChanged
            && Vector3.Distance(hazard.Transform.Position, _player.Position) < DangerRange
        );

    /// <summary>How far a point will be from a hazard; infinite if that will be gone.</summary>
    public float Clearance(Collider hazard, Vector3 point, float inSeconds)
    {
        var (pose, isPresent) = this[hazard.Transform].In(inSeconds);
        if (!isPresent)
            return float.PositiveInfinity;
        var local = pose.Inverted.MultiplyPoint(point);
        return hazard switch
        {
            BoxCollider box => Vector3.Distance(local, new Bounds(box.Center, box.Size).ClosestPoint(local)),
            CapsuleCollider pillar => Vector3.Distance(
                local,
                new Bounds(pillar.Center, Vector3.Up * pillar.Height).ClosestPoint(local)
            ) - pillar.Radius,
            SphereCollider ball => Vector3.Distance(local, ball.Center) - ball.Radius,
            _ => throw new NotSupportedException($"{hazard} has a shape that cannot be foreseen."),
        };
    }

    /// <summary>
    /// Whether a hazard will come nearer than a distance to the knees or the head of a racer, give or take a slip.
    /// </summary>
    public bool Threatens(List<Collider> hazards, Vector3 feet, float inSeconds, float distance)
    {
        foreach (var hazard in hazards)
        foreach (var slip in Slips)
        foreach (var height in (ReadOnlySpan<float>)[RacerBody.Radius, RacerBody.Height - RacerBody.Radius])
            if (Clearance(hazard, feet + Vector3.Up * height, inSeconds + slip) < distance)
                return true;
        return false;
    }

    public void Dispose() => _session.Stepped -= Observe;

    private static bool IsHazard(Collider collider) =>
        collider.SceneObject.Layer == GameLayers.Obstacle
        && (collider.Tag == TagName.TrapTag || collider is { IsTrigger: false } and not MeshCollider);

    private void Observe()
    {
        if (Time.Delta == 0 || _player == null)
            return;
        foreach (var (watched, rhythm) in _rhythms)
        {
            if (Vector3.Distance(watched.Position, _player.Position) < SightRange)
                rhythm.Observe();
            else
                rhythm.Forget();
        }
    }
}
