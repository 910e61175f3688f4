namespace Nimbra;

/// <summary>A corner, the middle of a side, or the centre of a rectangle.</summary>
public enum RectPivot
{
    TopLeft = 1,
    TopMid,
    TopRight,
    MidLeft,
    Center,
    MidRight,
    BotLeft,
    BotMid,
    BotRight,
}
