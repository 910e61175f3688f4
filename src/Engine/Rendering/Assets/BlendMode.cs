namespace Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum BlendMode
{
    /// <summary>Hides it, for as long as the material's colour has full alpha.</summary>
    Opaque,

    /// <summary>Covers it by the alpha of colour, vertices and texture.</summary>
    Transparent,

    /// <summary>Adds light to it.</summary>
    Additive,
}
