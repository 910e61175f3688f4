namespace Nimbra.MonoAnim;

/// <summary>When an animation runs, and for how long.</summary>
[Serializable]
public class ConfigBase
{
    /// <summary>Separated by blanks, commas or semicolons.</summary>
    [Designer]
    public string tags = "";

    [Designer]
    public bool runOnEnable;

    [Designer]
    public bool revertBeforeRun = true;

    [Designer]
    public bool revertOnDisable;

    [Designer]
    public float duration = 0.25f;

    /// <summary>Empty entries are kept, so that an untagged animation answers to the empty tag.</summary>
    public string[] Tags => tags.Split(' ', ',', ';');
}
