namespace Nimbra;

/// <summary>Where a <see cref="RectPivot"/> lies. An unknown one is the centre.</summary>
public static class RectPivotsExt
{
    public static readonly RectPivot[] AllPivots = Enum.GetValues<RectPivot>();

    public static Side8 GetSide8(this RectPivot pivot) =>
        pivot switch
        {
            RectPivot.TopLeft => Side8.TopLeft,
            RectPivot.TopMid => Side8.Top,
            RectPivot.TopRight => Side8.TopRight,
            RectPivot.MidLeft => Side8.Left,
            RectPivot.MidRight => Side8.Right,
            RectPivot.BotLeft => Side8.BottomLeft,
            RectPivot.BotMid => Side8.Bottom,
            RectPivot.BotRight => Side8.BottomRight,
            _ => Side8.None,
        };

    /// <summary>From -1 to 1 on each axis.</summary>
    public static Vector2 Position(this RectPivot pivot) => pivot.GetSide8().Dir();

    /// <summary>From 0 to 1 on each axis.</summary>
    public static Vector2 NormalizedPosition(this RectPivot pivot) => (pivot.Position() + Vector2.One) / 2;

    public static Vector2 RectPosition(this RectPivot pivot, Rect rect) => rect.InnerLerp(pivot.NormalizedPosition());
}
