namespace Engine;

/// <summary>Keeps pushes that no game needs out of the solver, where a push of a trillion overflows its sums into NaN.</summary>
internal static class Push
{
    /// <summary>The most that one push may change a body's speed, in units a second.</summary>
    public const float MostSpeedChange = 1e5f;

    /// <summary>
    /// Whether a change of velocity, or of acceleration for the modes that act over the step, stays within
    /// <see cref="MostSpeedChange"/>; one line says so when it does not.
    /// </summary>
    public static bool IsModest(Vector3 change, ForceMode mode, Vector3 asked, string what, RigidBody body)
    {
        var atOnce = change.Length() * (mode is ForceMode.Force or ForceMode.Acceleration ? Time.PhysicsDelta : 1);
        if (atOnce <= MostSpeedChange)
            return true;
        Log.Error(
            $"Refused the {what} {asked} for '{body.Name}': it would change the speed by more than {MostSpeedChange} a second.",
            body
        );
        return false;
    }
}
