namespace Nimbra.MonoAnim;

/// <summary>Fades a sprite that stands in the scene.</summary>
public class SpriteFader : AFader<SpriteRenderer>
{
    [Designer]
    public SpriteRenderer? targetSprite;

    protected override ref SpriteRenderer? Faded => ref targetSprite;

    protected override float Alpha
    {
        get => targetSprite!.Tint.A;
        set => targetSprite!.Tint = targetSprite.Tint.WithAlpha(value);
    }
}
