namespace Engine.UI;

/// <summary>A corner, the middle of a side or the centre of a rectangle.</summary>
public enum Alignment
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The place from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
        public Vector2 Point => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
    }
}
