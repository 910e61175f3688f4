namespace Engine;

/// <summary>Keeps pushes that no game needs out of the solver, where a push of a trillion overflows its sums into NaN.</summary>
internal static class Push
{
    /// <summary>The most that one push may change a body's speed, in units a second.</summary>
    public const float MostSpeedChange = 1e5f;

    /// <summary>The most that one push may change a body's spin, in radians a second.</summary>
    public const float MostSpinChange = 1e5f;

    /// <summary>
    /// Whether a change of velocity, or of acceleration for the modes that act over the step, stays within
    /// <see cref="MostSpeedChange"/>; one line says so when it does not.
    /// </summary>
    public static bool IsModest(Vector3 change, ForceMode mode, Vector3 asked, string what, RigidBody body) =>
        IsWithin(change, mode, MostSpeedChange, "speed", "a second", asked, what, body);

    /// <summary>
    /// Whether a change of angular velocity, or of angular acceleration for the modes that act over the step, stays
    /// within <see cref="MostSpinChange"/>; one line says so when it does not.
    /// </summary>
    public static bool IsModestSpin(Vector3 change, ForceMode mode, Vector3 asked, string what, RigidBody body) =>
        IsWithin(change, mode, MostSpinChange, "spin", "radians a second", asked, what, body);

    private static bool IsWithin(
        Vector3 change,
        ForceMode mode,
        float most,
        string changed,
        string unit,
        Vector3 asked,
        string what,
        RigidBody body
    )
    {
        var atOnce = change.Length() * (mode is ForceMode.Force or ForceMode.Acceleration ? Time.PhysicsDelta : 1);
        if (atOnce <= most)
            return true;
        Log.Error(
            $"Refused the {what} {asked} for '{body.Name}': it would change the {changed} by more than {most} {unit}.",
            body
        );
        return false;
    }
}
