/*
 * Builds animations with ready settings and attaches them to a part through Moved, which returns
 * the part so that calls can be chained.
 */
using Nimbra.MonoAnim;

namespace Tumblix.Content;

/// <summary>The idle motions that keep a screen alive. They run on while the game is paused.</summary>
internal static class IdleMotion
{
    extension<T>(T part)
        where T : Component
    {
        public T Pulsing(float amount = 0.06f, float seconds = 0.9f) =>
            part.Moved(
                new Pulser
                {
                    scale = new(amount),
                    time = seconds,
                    easeCurve = Motions.Gentle,
                }
            );

        // Null stands for the Z axis, since a vector like UnitZ is no compile-time constant and
        // cannot be a default value.
        public T Spinning(float degreesPerSecond, Vector3? axis = null) =>
            part.Moved(new Spinner { speed = degreesPerSecond, axis = axis ?? Vector3.UnitZ });

        public T Rocking(float degrees = 5, float seconds = 2.4f, Vector3? axis = null) =>
            part.Moved(Motions.Swinging(axis ?? Vector3.UnitZ, degrees, seconds));

        public T Bobbing(float height, float seconds) => part.Moved(Motions.ToAndFro(Vector3.Up * height, seconds / 2));

        // With returns the animation it adds, so the part is returned separately.
        private T Moved(AContinuousAnim animation)
        {
            animation.realtime = true;
            part.With(animation);
            return part;
        }
    }
}
