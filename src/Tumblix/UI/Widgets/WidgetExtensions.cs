using Engine.UI;

namespace Tumblix;

/// <summary>The steps that every screen's code repeats.</summary>
internal static class WidgetExtensions
{
    /// <summary>Shows or hides the whole object that carries the component.</summary>
    public static void SetShown(this Component component, bool shown) => component.SceneObject.Active = shown;

    /// <summary>Makes the action the button's only run-time listener.</summary>
    public static void SetOnClick(this Button button, Action action)
    {
        button.Clicked.RemoveAllListeners();
        button.Clicked.AddListener(action);
    }

    /// <summary>Grows an object from nothing to its full size.</summary>
    public static Tween GrowIn(this Transform transform, float seconds)
    {
        Tween.KillByTarget(transform);
        transform.LocalScale = Vector3.Zero;
        return transform.TweenScale(Vector3.One, seconds);
    }
}
