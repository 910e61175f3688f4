/*
 * Holds the opacity a fade ends at and, with useFrom, starts from.
 */
namespace Nimbra.MonoAnim;

/// <summary>A graphic's fade.</summary>
[Serializable]
public class GraphicFadeConfig : ConfigAnimWithFrom
{
    [Designer]
    public float fromAlpha;

    [Designer]
    public float targetAlpha = 1;
}
