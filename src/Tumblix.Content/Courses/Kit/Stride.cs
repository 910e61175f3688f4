namespace Tumblix.Content;

/// <summary>A way of getting from one point of a line to the next.</summary>
internal enum Stride
{
    Run,
    Jump,
    Climb,

    /// <summary>Thrown by what the point before lies on.</summary>
    Bounce,
}
