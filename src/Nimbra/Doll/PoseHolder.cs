namespace Nimbra;

/// <summary>The poses a ragdoll can take: made by hand, or sampled from clips on a character and kept once made.</summary>
public class PoseHolder : Asset
{
    /// <summary>The character that sampled poses are taken on.</summary>
    [Designer]
    public SceneObject? characterTemplate;

    [Designer]
    public List<PoseTemplate> templates = [];

    [Designer]
    public List<ManualPose> manuals = [];

    public Dictionary<PoseTemplate, Pose> cachedPose = [];

    public Pose? GetPose(string name, bool allowManual)
    {
        if (allowManual)
            foreach (var manual in manuals)
                if (manual != null && string.Equals(manual.pose?.name, name, StringComparison.Ordinal))
                    return manual.pose;
        foreach (var template in templates)
            if (template.name == name)
                return GetPose(template);
        return null;
    }

    public Pose? GetPose(PoseTemplate template)
    {
        if (cachedPose.TryGetValue(template, out var cached))
            return cached;
        if (characterTemplate == null)
        {
            Log.Error($"The pose holder '{Name}' has no character to sample '{template.name}' on.", this);
            return null;
        }
        return cachedPose[template] = template.CreateFromAnimation(characterTemplate);
    }

    public void PreSetupPoses()
    {
        foreach (var template in templates)
            GetPose(template);
    }
}
