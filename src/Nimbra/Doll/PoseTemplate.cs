namespace Nimbra;

/// <summary>A pose to be sampled from a clip at one moment, on the parts that the mask lets through.</summary>
[Serializable]
public class PoseTemplate
{
    [Designer]
    public string name = "";

    [Designer]
    public AnimationClip? clip;

    [Designer]
    public AvatarMask? mask;

    [Designer]
    public float time;

    /// <summary>Reads <see cref="time"/> as a share of the clip's length.</summary>
    [Designer]
    public bool normalizedTime;

    /// <summary>Samples the clip on a copy of the character beside it, reads the pose off it and lets the copy go.</summary>
    public Pose CreateFromAnimation(SceneObject go)
    {
        var copy = go.Instantiate(go.Transform.Parent);
        if (clip is not null)
            clip.SampleAnimation(copy.Transform, normalizedTime ? time * clip.Length : time);
        else
            Log.Error($"The pose template '{name}' has no clip.");
        var pose = CreateFromInstant(copy);
        if (App.IsPlaying)
            copy.Destroy();
        else
            copy.DestroyNow();
        return pose;
    }

    public Pose CreateFromInstant(SceneObject go) =>
        new()
        {
            name = name,
            isManual = false,
            parts =
            [
                .. go.GetComponentsInChildren<Bodypart>(includeInactive: true)
                    .Where(part => IsAllowed(go.Transform, part.Transform))
                    .Select(part => new PosePart
                    {
                        part = part.partName,
                        localPos = part.Transform.LocalPosition,
                        localEul = part.Transform.LocalEulerAngles,
                        localRot = part.Transform.LocalRotation,
                    }),
            ],
        };

    /// <summary>Allowed with no mask, for the root, or for a path the mask does not list; else by its flag.</summary>
    public bool IsAllowed(Transform root, Transform target)
    {
        if (mask is null)
            return true;
        var path = target.GetPathFrom(root, includeRoot: false, includeChild: true);
        return string.IsNullOrEmpty(path) || mask.Find(path) != false;
    }
}
