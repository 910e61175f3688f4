namespace Nimbra.MonoAnim;

/// <summary>Two colours, and the signal that carries those between.</summary>
[Serializable]
public class ColorRunConfig : ConfigAnim
{
    [Designer]
    public Color start = Color.White;

    [Designer]
    public Color end = Color.Black;

    [Designer]
    public ColorRunEvent onValue = new();

    public sealed class ColorRunEvent : Signal<Color>;
}
