namespace Engine;

/// <summary>The transforms that one controller moves under one animator, and the poses that it blends between.</summary>
internal sealed class PosedRig
{
    private readonly Transform[] _joints;
    private readonly Pose[] _rest;
    private readonly Pose[] _fadeFrom;
    private readonly Pose[] _shown;

    /// <summary>For each track of a clip the joint that it moves, or -1 where this rig has none.</summary>
    private readonly Dictionary<AnimationClip, int[]> _jointOfTrack = [];

    public PosedRig(Transform root, AnimatorController controller)
    {
        List<Transform> joints = [];
        foreach (var state in controller.States)
            _jointOfTrack[state.Clip] =
            [
                .. state.Clip.Tracks.Select(track => IndexOf(track.Path == "" ? root : root.Find(track.Path))),
            ];
        _joints = [.. joints];
        _rest = [.. joints.Select(joint => new Pose(joint.LocalPosition, joint.LocalRotation, joint.LocalScale))];
        _fadeFrom = [.. _rest];
        _shown = [.. _rest];

        int IndexOf(Transform? joint)
        {
            if (joint is not null && !joints.Contains(joint))
                joints.Add(joint);
            return joints.IndexOf(joint!);
        }
    }

    /// <summary>A fade starts from what is showing, so one that interrupts another does not jump.</summary>
    public void BeginFade() => _shown.CopyTo(_fadeFrom);

    public void Show(AnimationClip clip, float time, float weight)
    {
        _rest.CopyTo(_shown);
        var joints = _jointOfTrack[clip];
        for (var i = 0; i < joints.Length; i++)
            if (joints[i] >= 0)
                _shown[joints[i]].Apply(clip.Tracks[i].Kind, clip.Tracks[i].Evaluate(time));
        for (var i = 0; i < _shown.Length && weight < 1; i++)
            _shown[i] = Pose.Blend(_fadeFrom[i], _shown[i], weight);
        Write(_shown);
    }

    public void ShowRest() => Write(_rest);

    private void Write(Pose[] poses)
    {
        for (var i = 0; i < _joints.Length; i++)
            (_joints[i].LocalPosition, _joints[i].LocalRotation, _joints[i].LocalScale) = poses[i];
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Blend(in Pose a, in Pose b, float t) =>
            new(
                Vector3.Lerp(a.Position, b.Position, t),
                Quaternion.Lerp(a.Rotation, b.Rotation, t),
                Vector3.Lerp(a.Scale, b.Scale, t)
            );

        public void Apply(TrackKind kind, Vector3 value)
        {
            if (kind == TrackKind.Offset)
                Position += value;
            else if (kind == TrackKind.Turn)
                Rotation *= Quaternion.Euler(value);
            else
                Scale *= value;
        }
    }
}
