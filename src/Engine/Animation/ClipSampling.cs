namespace Engine;

/// <summary>Poses a hierarchy from a clip at one moment, with no animator and no state machine.</summary>
public static class ClipSampling
{
    /// <summary>
    /// Writes the clip's pose at a time (in seconds, looped or held at the ends as the clip is) to the transforms
    /// below <paramref name="root"/> that its tracks name and the mask lets through. A track without keys, or for a
    /// path that the hierarchy lacks, leaves its transform alone.
    /// </summary>
    public static void SampleAnimation(this AnimationClip clip, Transform root, float time, AvatarMask? mask = null)
    {
        if (!float.IsFinite(time))
        {
            Log.Error($"Refused to sample '{clip.Name}' at {time}: the time is not finite.", clip);
            return;
        }
        var at = clip.Length > 0 ? clip.TimeAt(time / clip.Length) : 0;
        // Tracks on one transform add up from its rest pose, so they are gathered before any is written.
        Dictionary<Transform, RestPose> posed = [];
        foreach (var track in clip.Tracks)
        {
            if (!track.HasKeys || mask?.Allows(track.Path) == false)
                continue;
            var target = track.Path == "" ? root : root.Find(track.Path);
            if (target is null)
                continue;
            var pose = posed.TryGetValue(target, out var started) ? started : RestPose.Of(target);
            posed[target] = pose.With(track.Kind, track.Evaluate(at));
        }
        foreach (var (target, pose) in posed)
            pose.WriteTo(target);
    }
}
