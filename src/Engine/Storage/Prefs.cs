namespace Engine;

/// <summary>
/// Small values kept between runs, written when the application pauses or quits. A key that holds another kind of
/// value reads as the fallback.
/// </summary>
public static class Prefs
{
    private static PreferenceFile File => World.Current.Preferences;

    public static bool HasKey(string key) => File[key] is not null;

    public static int GetInt(string key, int fallback = 0) => File[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => File[key] as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => File[key] as string ?? fallback;

    public static void SetInt(string key, int value) => File[key] = value;

    public static void SetFloat(string key, float value) => File[key] = value;

    public static void SetString(string key, string value) => File[key] = value;

    public static void DeleteKey(string key) => File[key] = null;

    public static void DeleteAll() => File.Clear();

    /// <summary>
    /// Says in one line that a value as read could not be used, and keeps the file as it was beside it, before the
    /// sound value replaces it.
    /// </summary>
    public static void KeepDamaged(string loss) => File.KeepDamaged(loss);

    /// <summary>Writes them now.</summary>
    public static void Save() => File.Save();
}
