using Nimbra.MonoAnim;

namespace Tumblix.Content;

/// <summary>The simple movements that scenery, traps, figures and screens have in common.</summary>
internal static class Motions
{
    /// <summary>Slow at both ends.</summary>
    public static Curve Gentle { get; } = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>Glides to an offset and back, for ever. The seconds are for one way.</summary>
    public static Mover ToAndFro(Vector3 offset, float seconds) =>
        new()
        {
            targetOffset = offset,
            timeMode = Mover.TimeMode.TimeBased,
            time = seconds,
            easeCurve = Gentle,
        };

    /// <summary>
    /// Swings so many degrees to each side, for ever. The seconds are for a whole swing, there and back.
    /// </summary>
    public static Tilter Swinging(Vector3 axis, float degrees, float seconds) =>
        new()
        {
            axis = axis,
            range = degrees,
            speed = 360 / seconds,
        };

    /// <summary>The scale that makes something this much taller and keeps its volume.</summary>
    public static Vector3 Stretched(float height) => new Vector3(1 / MathF.Sqrt(height)) with { Y = height };
}
