namespace Playtest.Tests;

/// <summary>The files that hold a player's progress, and a quick way to have the game write them.</summary>
internal static class Saves
{
    public const string Save = "tumblix.sav";
    public const string Preferences = "preferences.json";

    public static Task<PlaytestResult> SaveIn(string folder, int count = 1) =>
        PlaytestProcess.Run("saves", "--data-dir", folder, "--count", count);
}
