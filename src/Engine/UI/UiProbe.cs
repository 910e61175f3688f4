namespace Engine.UI;

/// <summary>Answers what a player can see and press right now, for tests and tools that play by the mouse.</summary>
public static class UiProbe
{
    /// <summary>The topmost graphic that stops the pointer at a screen point.</summary>
    public static Graphic? GraphicAt(Vector2 point) => Picture().GraphicAt(point);

    /// <summary>Finds a screen point where a press reaches the control; fails if it is hidden, masked or covered.</summary>
    public static bool TryLocate(Component control, out Vector2 point) =>
        Picture().Locate(control.Transform, out point) >= 0;

    /// <summary>The active graphics that are not faded out, back to front, covered or not.</summary>
    public static List<T> Shown<T>()
        where T : Graphic
    {
        List<T> shown = [];
        foreach (var element in Picture().Elements)
            if (element.Graphic is T graphic && element.Alpha * graphic.Alpha > 0)
                shown.Add(graphic);
        return shown;
    }

    private static UiPicture Picture()
    {
        World.Current.Ui.LayOut();
        return World.Current.Ui.Refresh();
    }
}
