namespace Engine;

/// <summary>The size of the picture, in pixels, with the origin at its lower left.</summary>
public static class Screen
{
    public static Vector2Int Size => World.Current.ScreenSize;
    public static int Width => Size.X;
    public static int Height => Size.Y;

    /// <summary>The part of the screen that nothing of the device covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
