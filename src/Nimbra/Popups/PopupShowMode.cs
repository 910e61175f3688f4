namespace Nimbra;

/// <summary>How a dialog's panel comes in and goes out.</summary>
public enum PopupShowMode
{
    None,
    ScaleUp,
    FlyRight,
    FlyLeft,
    BlackOut,
    FlyBot,
    FlyTop,
}
