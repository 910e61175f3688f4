namespace Engine.UI;

/// <summary>How an image grows as its fill amount goes from 0 to 1.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Counterclockwise,
}
