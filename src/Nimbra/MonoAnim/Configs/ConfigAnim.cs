namespace Nimbra.MonoAnim;

/// <summary>The base of each kind of animation's own settings.</summary>
[Serializable]
public class ConfigAnim;

/// <summary>Settings of an animation that can start from a given value instead of the current one.</summary>
[Serializable]
public class ConfigAnimWithFrom : ConfigAnim
{
    [Designer]
    public bool useFrom;
}
