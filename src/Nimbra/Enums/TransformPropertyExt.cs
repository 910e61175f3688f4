namespace Nimbra;

/// <summary>Flag tests of <see cref="TransformProperty"/>.</summary>
public static class TransformPropertyExt
{
    public static bool IsAll(this TransformProperty prop) =>
        prop.Contains(TransformProperty.Position | TransformProperty.Rotation | TransformProperty.Scale);

    /// <summary>Whether every channel of <paramref name="prop2"/> is present.</summary>
    public static bool Contains(this TransformProperty prop, TransformProperty prop2) => (prop & prop2) == prop2;
}
