/*
 * Gathers one submesh's material settings into a value whose generated equality compares all the
 * fields, so two instances match only when every setting agrees. Of reads the renderer's material,
 * adds the scroll for the current time, and settles the blend mode and shadows from the renderer
 * and alpha too: an opaque material at alpha 0.5 becomes Transparent, while other blend modes
 * stay.
 */
namespace Engine;

/// <summary>All about a material that instances must have in common to share a draw call.</summary>
public readonly record struct Surface
{
    public Texture? Texture { get; init; }
    public Vector4 TextureTransform { get; init; }
    public Vector3 Emission { get; init; }
    public float Ripple { get; init; }
    public float Gloss { get; init; }
    public float Rim { get; init; }
    public float Haze { get; init; }
    public BlendMode Blend { get; init; }
    public bool Unlit { get; init; }
    public bool DoubleSided { get; init; }
    public bool ReceivesShadows { get; init; }

    internal static Surface Of(Renderer renderer, int subMesh, float alpha)
    {
        var material = renderer.MaterialFor(subMesh);
        // Only the remainder after whole units is added to the transform's Z and W, so 2.3 gives
        // 0.3 and -2.3 gives -0.3.
        var scrolled = material.Scroll * Time.Elapsed;
        return new Surface
        {
            Texture = material.Texture == null ? null : material.Texture,
            TextureTransform =
                renderer.Resolve(subMesh, Material.TextureTransformProperty)
                + new Vector4(0, 0, scrolled.X % 1, scrolled.Y % 1),
            Emission = new Vector3(material.Emission.R, material.Emission.G, material.Emission.B),
            Ripple = material.Ripple,
            Gloss = material.Gloss,
            Rim = material.Rim,
            Haze = material.Haze,
            Blend = material.Blend == BlendMode.Opaque && alpha < 1 ? BlendMode.Transparent : material.Blend,
            Unlit = material.Unlit,
            DoubleSided = material.DoubleSided,
            ReceivesShadows = renderer.ReceivesShadows && !material.Unlit,
        };
    }
}
