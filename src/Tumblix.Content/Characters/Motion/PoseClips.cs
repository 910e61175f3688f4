using Nimbra;

namespace Tumblix.Content;

/// <summary>Turns poses of the rig into animator states.</summary>
internal static class PoseClips
{
    private const int KeysPerCycle = 20;

    private static readonly (string Path, TrackKind Kind, Func<FigurePose, Vector3> Read)[] Channels =
    [
        (Rig.FigurePath, TrackKind.Stretch, pose => Motions.Stretched(pose.Stretch)),
        (Rig.FigurePath, TrackKind.Offset, pose => Vector3.Up * pose.Lift),
        (Rig.CentrePath, TrackKind.Turn, pose => pose.Tumble),
        (Rig.BodyPath, TrackKind.Offset, pose => pose.Shift),
        (Rig.BodyPath, TrackKind.Turn, pose => pose.Lean),
        (Rig.HeadPath, TrackKind.Turn, pose => pose.Look),
        (Rig.LeftHandPath, TrackKind.Offset, pose => pose.LeftHand - FigurePose.Rest.LeftHand),
        (Rig.RightHandPath, TrackKind.Offset, pose => pose.RightHand - FigurePose.Rest.RightHand),
        (Rig.LeftFootPath, TrackKind.Offset, pose => pose.LeftFoot - FigurePose.Rest.LeftFoot),
        (Rig.RightFootPath, TrackKind.Offset, pose => pose.RightFoot - FigurePose.Rest.RightFoot),
        (Rig.LeftFootPath, TrackKind.Turn, pose => pose.LeftFootTurn),
        (Rig.RightFootPath, TrackKind.Turn, pose => pose.RightFootTurn),
    ];

    /// <summary>A sine wave that runs once from phase 0 to phase 1.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    /// <summary>Passes through poses at their seconds and holds the last.</summary>
    public static AnimationClip Once(params (float Time, FigurePose Pose)[] keys) =>
        new() { Length = keys[^1].Time, Tracks = Tracks(keys) };

    /// <summary>Repeats a pose that depends on the phase, from 0 to 1.</summary>
    public static AnimationClip Cycle(float seconds, Func<float, FigurePose> poseAt) =>
        new()
        {
            Length = seconds,
            Loops = true,
            // A key beyond either end keeps the curves from levelling off at the seam.
            Tracks = Tracks([
                .. Enumerable
                    .Range(-1, KeysPerCycle + 3)
                    .Select(key => (float)key / KeysPerCycle)
                    .Select(phase => (phase * seconds, poseAt(Scalar.Repeat(phase, 1)))),
            ]),
        };

    /// <summary>Makes a state of a clip.</summary>
    /// <param name="clip">What the state plays.</param>
    /// <param name="state">Gives the state its name.</param>
    /// <param name="fade">The seconds that it takes to get into.</param>
    /// <param name="then">The state that follows when the clip has ended.</param>
    public static AnimatorState As(
        this AnimationClip clip,
        AnimationState state,
        float fade = 0.12f,
        AnimationState? then = null
    ) =>
        new(state.ToString(), clip)
        {
            MinFadeSeconds = fade,
            Transitions = then is { } next ? [new(next.ToString()) { ExitTime = 1 }] : [],
        };

    private static AnimationTrack[] Tracks((float Time, FigurePose Pose)[] keys) =>
        [
            .. Channels.Select(channel =>
                AnimationTrack.Through(
                    channel.Path,
                    channel.Kind,
                    [.. keys.Select(key => (key.Time, channel.Read(key.Pose)))]
                )
            ),
        ];
}
