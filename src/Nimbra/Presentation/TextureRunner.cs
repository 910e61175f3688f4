namespace Nimbra;

/// <summary>Scrolls a texture on one renderer, without changing the material.</summary>
public class TextureRunner : Behaviour
{
    /// <summary>Repeats per second of game time.</summary>
    [Designer]
    public Vector2 speed = Vector2.UnitX;

    /// <summary>One of the renderer's materials, or negative for all of them.</summary>
    [Designer]
    public int matIndex = -1;

    [Designer]
    public Renderer? manualTarget;

    [Designer]
    public string textureName = "_MainTex";

    private Renderer? _target;
    private (string? Texture, string Vector) _names;
    private Vector4 curr;

    public Renderer? Target =>
        manualTarget != null ? manualTarget : this.AutoGetAndCache(ref _target, includeInactive: true);

    /// <summary>The name of the texture's tiling-and-offset vector.</summary>
    public string VecName =>
        (_names.Texture == textureName ? _names : _names = (textureName, $"{textureName}_ST")).Vector;

    protected override void OnCreate() => curr = Target?.Material.GetVector(VecName) ?? default;

    protected override void OnUpdate()
    {
        if (speed == Vector2.Zero || Target is not { } target)
            return;

        curr += new Vector4(0, 0, speed.X, speed.Y) * Time.Delta;
        var material = Math.Max(matIndex, -1);
        target.GetPropertyBlock(RenderUtils.MPB, material);
        RenderUtils.MPB.SetVector(VecName, curr);
        target.SetPropertyBlock(RenderUtils.MPB, material);
    }
}
