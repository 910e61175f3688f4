/*
 * Builds tweens that move, turn, scale, jump and punch a transform, each of which starts by itself
 * once made. Every extension method pairs a getter with a setter on the transform and names the
 * transform as the target, which is what Tween.KillByTarget matches. Plain changes go through
 * Tween.To, single world axes through MoveAlong, and Euler turns through Turn. Jumps and punches
 * go through Shaped, which takes a custom function for the path between start and end.
 */
namespace Engine;

/// <summary>Tweens of a transform's pose. A tween of one axis leaves the other two to whoever else moves them.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // The getter is a closure, so the start is the position when the tween begins, after any
        // delay, and not the position at this call.
        public ValueTween<Vector3> TweenMove(Vector3 end, float seconds) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, seconds).SetTarget(transform);

        public ValueTween<float> TweenMoveX(float end, float seconds) => MoveAlong(transform, axis: 0, end, seconds);

        public ValueTween<float> TweenMoveY(float end, float seconds) => MoveAlong(transform, axis: 1, end, seconds);

        public ValueTween<float> TweenMoveZ(float end, float seconds) => MoveAlong(transform, axis: 2, end, seconds);

        public ValueTween<Vector3> TweenLocalMove(Vector3 end, float seconds) =>
            Tween
                .To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds)
                .SetTarget(transform);

        // The setter reads the local position afresh on each update and replaces only Y, so X and
        // Z keep what other code wrote in the meantime.
        public ValueTween<float> TweenLocalMoveY(float end, float seconds) =>
            Tween
                .To(
                    () => transform.LocalPosition.Y,
                    y => transform.LocalPosition = transform.LocalPosition with { Y = y },
                    end,
                    seconds
                )
                .SetTarget(transform);

        public ValueTween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Tween
                .To(() => transform.LocalScale, value => transform.LocalScale = value, end, seconds)
                .SetTarget(transform);

        public ValueTween<Vector3> TweenScale(float end, float seconds) =>
            transform.TweenScale(new Vector3(end), seconds);

        /// <summary>A relative turn always takes the whole angle.</summary>
        public ValueTween<Vector3> TweenRotate(Vector3 angles, float seconds, TurnMode mode = TurnMode.ShortWay) =>
            Turn(() => transform.EulerAngles, value => transform.EulerAngles = value, angles, seconds, mode)
                .SetTarget(transform);

        /// <summary>A relative turn always takes the whole angle.</summary>
        public ValueTween<Vector3> TweenLocalRotate(Vector3 angles, float seconds, TurnMode mode = TurnMode.ShortWay) =>
            Turn(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, angles, seconds, mode)
                .SetTarget(transform);

        // Slerp blends the two orientations, and an orientation holds no count of full circles.
        // For a spin of 360 degrees or more, use the Euler overload with TurnMode.WholeAngle.
        public ValueTween<Quaternion> TweenRotate(Quaternion end, float seconds) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, end, seconds).SetTarget(transform);

        public ValueTween<Quaternion> TweenLocalRotate(Quaternion end, float seconds) =>
            Tween
                .To(() => transform.LocalRotation, value => transform.LocalRotation = value, end, seconds)
                .SetTarget(transform);

        /// <summary>Travels to a world position at an even pace, in a number of arcs of the given height.</summary>
        public ValueTween<Vector3> TweenJump(Vector3 end, float height, int jumps, float seconds) =>
            Shaped(
                    () => transform.Position,
                    value => transform.Position = value,
                    end,
                    seconds,
                    (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.Up * height * Arc(t * Math.Max(1, jumps) % 1)
                )
                .SetTarget(transform);

        /// <inheritdoc cref="Punch"/>
        public Tween TweenPunchPosition(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(
                    () => transform.LocalPosition,
                    value => transform.LocalPosition = value,
                    amount,
                    seconds,
                    vibrato,
                    elasticity
                )
                .SetTarget(transform);

        /// <inheritdoc cref="Punch"/>
        public Tween TweenPunchRotation(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(
                    () => transform.LocalEulerAngles,
                    value => transform.LocalEulerAngles = value,
                    amount,
                    seconds,
                    vibrato,
                    elasticity
                )
                .SetTarget(transform);

        /// <inheritdoc cref="Punch"/>
        public Tween TweenPunchScale(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(
                    () => transform.LocalScale,
                    value => transform.LocalScale = value,
                    amount,
                    seconds,
                    vibrato,
                    elasticity
                )
                .SetTarget(transform);
    }

    /// <summary>
    /// Writes back the current position with one element replaced, so tweens on different axes can
    /// run together without undoing each other.
    /// </summary>
    private static ValueTween<float> MoveAlong(Transform transform, int axis, float end, float seconds) =>
        Tween
            .To(
                () => transform.Position[axis],
                value => transform.Position = transform.Position.WithElement(axis, value),
                end,
                seconds
            )
            .SetTarget(transform);

    private static ValueTween<Vector3> Turn(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 angles,
        float seconds,
        TurnMode mode
    )
    {
        // Declared before it is assigned because Blend captures the variable. Blend must not run
        // until the assignment below is done.
        ValueTween<Vector3> tween = null!;
        return tween = new(get, set, angles, seconds, Blend, Vector3.Add);

        // Reads IsRelative at each call, since the tween is configured only after it is created.
        // From 350 to 10 the short way adds 20 and ends at 370, the same angle as 10, where Lerp
        // would turn back through 340 degrees.
        Vector3 Blend(Vector3 from, Vector3 to, float t) =>
            mode == TurnMode.WholeAngle || tween.IsRelative ? Vector3.Lerp(from, to, t) : from + t * ShortWay(from, to);
    }

    /// <summary>
    /// Works on each axis separately, so this is the shortest change of each angle, not the
    /// shortest rotation overall.
    /// </summary>
    private static Vector3 ShortWay(Vector3 from, Vector3 to) =>
        new(Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z));

    /// <summary>
    /// Swings out by an amount and dies away to where it began. Vibrato is swings a second; elasticity is how far the
    /// swings go to the opposite side, from 0 to 1.
    /// </summary>
    private static ValueTween<Vector3> Punch(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 amount,
        float seconds,
        int vibrato,
        float elasticity
    )
    {
        // The cast drops the fraction: vibrato 10 over 0.25 seconds gives 2 swings. The minimum of
        // 1 keeps the division in Swing valid for short or zero durations.
        var swings = Math.Max(1, (int)(vibrato * seconds));
        // The end value is ignored, as the offset is always measured from the start. The remainder
        // turns t = 1 into 0, where Swing is 0, so the last value is exactly the start.
        return Shaped(get, set, amount, seconds, (from, _, t) => from + amount * Swing(t % 1));

        float Swing(float t)
        {
            // The fade stays at 1 until the first peak, at t = 0.5 / swings, so the first swing
            // reaches the full amount. With 5 swings that peak is at t = 0.1; the next, at 0.3, is
            // scaled by 0.7 / 0.9, about 0.78.
            var swing = MathF.Sin(t * swings * MathF.PI) * MathF.Min(1, (1 - t) / (1 - 0.5f / swings));
            // Only swings to the opposite side are scaled: elasticity 0 flattens them to the start
            // value, 1 leaves them whole.
            return swing < 0 ? swing * Scalar.Clamp01(elasticity) : swing;
        }
    }

    /// <summary>
    /// Sets linear easing in place of the default OutQuad, because the shape function already sets
    /// the pace and easing on top would distort it.
    /// </summary>
    private static ValueTween<Vector3> Shaped(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 end,
        float seconds,
        Func<Vector3, Vector3, float, Vector3> shape
    ) => new ValueTween<Vector3>(get, set, end, seconds, shape, Vector3.Add).SetEase(Ease.Linear);

    /// <summary>
    /// A parabola that is 0 at both ends and 1 at t = 0.5. In a jump with 2 arcs, overall progress
    /// 0.25 becomes 0.5 here, the top of the first arc.
    /// </summary>
    private static float Arc(float t) => 4 * t * (1 - t);
}
