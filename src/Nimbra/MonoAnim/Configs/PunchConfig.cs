/*
 * Selects what a punch acts on and keeps a separate amount for each of position, rotation and
 * scale, beside one shared vibrato and elasticity.
 */
namespace Nimbra.MonoAnim;

/// <summary>What is punched, and how hard.</summary>
[Serializable]
public class PunchConfig : ConfigAnim
{
    [Designer]
    public int vibrato = 8;

    [Designer]
    public float elasticity = 1;

    [Designer]
    public TransformProperty transformProperty = TransformProperty.Scale;

    [Designer]
    public Vector3 amountPosition = Vector3.One;

    [Designer]
    public Vector3 amountRotation = Vector3.One;

    [Designer]
    public Vector3 amountScale = Vector3.One;
}
