using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A transform's local pose before any clip moved it. Tracks are relative to it, so it is taken the first time a clip
/// reaches the transform and kept for as long as the transform lives.
/// </summary>
internal readonly record struct RestPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    private static readonly WorldLocal<ConditionalWeakTable<Transform, StrongBox<RestPose>>> Taken = new(() => []);

    public static RestPose Of(Transform transform) =>
        Taken.Value.GetValue(transform, static t => new(new(t.LocalPosition, t.LocalRotation, t.LocalScale))).Value;

    public static RestPose Blend(in RestPose a, in RestPose b, float t) =>
        t >= 1
            ? b
            : new(
                Vector3.Lerp(a.Position, b.Position, t),
                Quaternion.Lerp(a.Rotation, b.Rotation, t),
                Vector3.Lerp(a.Scale, b.Scale, t)
            );

    public RestPose With(TrackKind kind, Vector3 value) =>
        kind switch
        {
            TrackKind.Offset => this with { Position = Position + value },
            TrackKind.Turn => this with { Rotation = Rotation * Quaternion.Euler(value) },
            _ => this with { Scale = Scale * value },
        };

    public void WriteTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (Position, Rotation, Scale);
}
