namespace Nimbra.MonoAnim;

/// <summary>Two numbers, and the signal that carries those between.</summary>
[Serializable]
public class FloatRunConfig : ConfigAnim
{
    [Designer]
    public float start;

    [Designer]
    public float end = 1;

    [Designer]
    public FloatRunEvent onValue = new();

    public sealed class FloatRunEvent : Signal<float>;
}
