namespace Core.Data;

/// <summary>Encodes flags as 1 or 0 and dates as ticks, for the keys that are saved in that form.</summary>
public static class DataConverter
{
    public static int Serialize(bool value) => value ? 1 : 0;

    public static bool Deserialize(int value) => value != 0;

    /// <summary>The date's kind is dropped.</summary>
    public static long Serialize(DateTime value) => value.Ticks;

    public static DateTime Deserialize(long ticks) => new(ticks);
}
