using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace Orvane;

/// <summary>General-purpose functions: geometry, lists, random numbers, short number texts and byte order.</summary>
public static partial class Utils
{
    private static readonly (long Unit, string Suffix)[] abbreviations =
    [
        (1_000_000_000_000, "T"),
        (1_000_000_000, "B"),
        (1_000_000, "M"),
        (1_000, "K"),
    ];

    private static readonly string[] suffixes = ["", "K", "M", "B", "T", "AA", "BB", "CC", "DD", "EE"];

    /// <summary>A point on the border is inside.</summary>
    public static bool Outside(Vector2 point, Vector2 bottomLeft, Vector2 topRight) =>
        point.X < bottomLeft.X || point.X > topRight.X || point.Y < bottomLeft.Y || point.Y > topRight.Y;

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 RotateVector2(Vector2 v, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>The same direction in [0, 360).</summary>
    public static float Clamp0360(float angle)
    {
        float wrapped = angle - MathF.Ceiling(angle / 360) * 360;
        // A tiny negative angle plus 360 rounds to 360.
        return wrapped < 0 ? (wrapped + 360) % 360 : wrapped;
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] IReadOnlyCollection<T>? list) =>
        list == null || list.Count == 0;

    /// <summary>Cuts the list at its end, or fills it up with the element.</summary>
    public static void Resize<T>(List<T> list, int size, T element = default!)
    {
        if (list.Count > size)
            list.RemoveRange(size, list.Count - size);
        else
            list.AddRange(Enumerable.Repeat(element, size - list.Count));
    }

    public static T GetRandom<T>()
        where T : struct, Enum => Rng.Source.Pick(Enum.GetValues<T>());

    public static T GetRandom<T>(IReadOnlyList<T> list) => Rng.Source.Pick(list);

    /// <summary>A normal distribution about the middle of the range, clamped to the range.</summary>
    public static double RandomGaussian(double min, double max, double stdDev = 2.0, Random? rand = null)
    {
        rand ??= new Random(Rng.Range(0, int.MaxValue));
        double u1 = 1 - rand.NextDouble();
        double u2 = 1 - rand.NextDouble();
        double z = Math.Sqrt(-2 * Math.Log(u1)) * Math.Sin(Math.Tau * u2);
        return Math.Clamp(min + (max - min) * 0.5 + z * stdDev, min, max);
    }

    public static int RandomGaussian(int minInclusive, int maxExclusive, double stdDev = 1.0, Random? rand = null) =>
        Math.Min((int)Math.Floor(RandomGaussian((double)minInclusive, maxExclusive, stdDev, rand)), maxExclusive - 1);

    /// <summary>Whole units once there are ten of them: 9999, 10K, 1000K, 10M.</summary>
    public static string NumberToKMB(long number)
    {
        foreach ((long unit, string suffix) in abbreviations)
        {
            if (MathF.Abs(number) >= unit * 10)
                return $"{number / unit}{suffix}";
        }
        return $"{number}";
    }

    /// <summary>Up to two decimals: 999, 1.5K, 2.34M.</summary>
    public static string NumberToKMBWithDot(float n)
    {
        if (n <= 0)
            return "0";

        int group = Math.Clamp((int)MathF.Floor(MathF.Log10(n)) / 3, 0, suffixes.Length - 1);
        return $"{n / MathF.Pow(10, 3 * group):0.##}{suffixes[group]}";
    }

    /// <summary>The most significant byte comes first.</summary>
    public static byte[] GetBytes(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>The inverse of <see cref="GetBytes"/>. It leaves the caller's array reversed.</summary>
    public static int GetInt(byte[] bytes)
    {
        Array.Reverse(bytes);
        return BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }

    /// <summary>The children go at the end of the frame.</summary>
    public static void DestroyAllChildren(Transform transform)
    {
        foreach (Transform child in transform.Children)
            child.SceneObject.Destroy();
    }

    /// <summary>Starts all the routines now, and returns one that ends when they all have.</summary>
    public static IEnumerator<Wait> WaitAll(Behaviour component, params IEnumerator<Wait>[] routines)
    {
        return WaitForEach(Array.ConvertAll(routines, component.StartRoutine));

        static IEnumerator<Wait> WaitForEach(Routine[] started)
        {
            foreach (Routine routine in started.Where(routine => !routine.IsDone))
                yield return Wait.For(routine);
        }
    }
}
