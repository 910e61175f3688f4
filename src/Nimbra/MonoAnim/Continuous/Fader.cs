/*
 * Gives the inherited fade a graphic, whose field the base fills from its own object when unset,
 * and its alpha.
 */
using Engine.UI;

namespace Nimbra.MonoAnim;

/// <summary>Fades a UI graphic.</summary>
public class Fader : AFader<Graphic>
{
    [Designer]
    public Graphic? targetGraphic;

    protected override ref Graphic? Faded => ref targetGraphic;

    protected override float Alpha
    {
        get => targetGraphic!.Alpha;
        set => targetGraphic!.Alpha = value;
    }
}
