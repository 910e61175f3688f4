namespace Engine;

/// <summary>The world's shared <see cref="RandomSource"/>, seeded when the world is made.</summary>
public static class Rng
{
    public static RandomSource Source => World.Current.Random;

    public static float Value => Source.Value;
    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;
    public static Vector3 InsideUnitSphere => Source.InsideUnitSphere;
    public static Vector3 OnUnitSphere => Source.OnUnitSphere;
    public static Quaternion Rotation => Source.Rotation;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int from, int to) => Source.Range(from, to);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float from, float to) => Source.Range(from, to);
}
