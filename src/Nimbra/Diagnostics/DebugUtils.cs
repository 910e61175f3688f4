/*
 * Offers static debugging switches and actions, most of them inert: their getters and toggles
 * return a constant, and their setters and bodies are empty. ClearData and DrawWireCube do act,
 * one on the stored preferences and the other by drawing lines.
 */
namespace Nimbra;

/// <summary>Debugging aids. The cheats are hooks that do nothing in this build.</summary>
public static class DebugUtils
{
    /// <summary>
    /// A written value is dropped, so it still reads false after being set to true.
    /// </summary>
    public static bool IsGod
    {
        get => false;
        set { }
    }

    public static bool IsDeveloper
    {
        get => false;
        set { }
    }

    public static bool IsDebug => true;

    public static bool ToggleGodMode() => false;

    public static bool ToggleIsDeveloper() => false;

    public static void ToggleDebugUI(bool? forceValue = null) { }

    public static void UnlockAll() { }

    public static void AddCoins() { }

    public static void AddMoreCoins() { }

    /// <summary>Deletes every stored preference.</summary>
    public static void ClearData() => Prefs.DeleteAll();

    public static void DrawWireCube(
        Vector3 center,
        Vector3 size,
        Color color,
        float duration = 0,
        bool depthTest = true
    )
    {
        foreach (var (from, to) in new Bounds(center, size).GetEdges())
            Gizmos.DrawDebugLine(from, to, color, duration, depthTest);
    }
}
