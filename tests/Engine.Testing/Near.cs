/*
 * Compares vectors by the distance between them and rotations by the angle between them, with the
 * limit itself still passing; a NaN distance or angle fails, since its comparison is false.
 */
namespace Engine.Testing;

/// <summary>Assertions that forgive rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");

    /// <summary>
    /// Lifts both points to z = 0, so the distance is the flat one.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(expected.XY0, actual.XY0, tolerance);

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.05f) =>
        Assert.True(
            Quaternion.Angle(expected, actual) <= degrees,
            $"Expected {expected.EulerAngles}, but was {actual.EulerAngles}."
        );
}
