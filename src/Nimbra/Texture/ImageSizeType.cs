namespace Nimbra;

/// <summary>How a preview's picture size is found.</summary>
public enum ImageSizeType
{
    /// <summary>From the object's size and the pixels per unit.</summary>
    PixelsPerUnit = 0,

    /// <summary>As large as fits the wanted size, keeping the object's shape.</summary>
    Fit = 1,

    /// <summary>As small as fills the wanted size, keeping the object's shape.</summary>
    Fill = 2,

    /// <summary>The wanted size.</summary>
    Stretch = 3,
}
