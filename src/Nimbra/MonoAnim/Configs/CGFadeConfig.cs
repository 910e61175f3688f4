namespace Nimbra.MonoAnim;

/// <summary>A canvas group's fade.</summary>
[Serializable]
public class CGFadeConfig : ConfigAnimWithFrom
{
    [Flags]
    public enum CGOption
    {
        Interactable = 1,
        BlockRaycast = 2,
    }

    [Designer]
    public float fromAlpha;

    [Designer]
    public float targetAlpha = 1;

    /// <summary>What the group is only while it is fully opaque.</summary>
    [Designer]
    public CGOption onlyAtOneAlpha = (CGOption)(-1);
}
