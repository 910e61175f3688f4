namespace Pellar;

/// <summary>Where on the screen a banner or medium rectangle is anchored.</summary>
public enum AdsViewPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
