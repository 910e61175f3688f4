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

    /// <summary>Writes them now.</summary>
    public static void Save() => File.Save();
}
