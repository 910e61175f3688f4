/*
 * Reads and writes the current level directly in the store under one constant key, without
 * caching.
 */
namespace Nimbra;

/// <summary>The framework's fixed preference keys.</summary>
public static class PreferencesManager
{
    public const string PREFS_CURRENT_LEVEL = "current_level";

    public static int CurrentLevel
    {
        get => Prefs.GetInt(PREFS_CURRENT_LEVEL);
        set => Prefs.SetInt(PREFS_CURRENT_LEVEL, value);
    }
}
