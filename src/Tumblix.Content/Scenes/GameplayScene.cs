namespace Tumblix.Content;

/// <summary>
/// The scene that a round is played in. The round itself is added by the mode, a moment after it loads.
/// </summary>
internal static class GameplayScene
{
    /// <summary>
    /// Starts on the mode's music, which has the loading bar's time to get ready. Nothing waits for it.
    /// </summary>
    public static float Prepare(AudioManagerSO sounds)
    {
        sounds.bgm[GameManager.Mode.StartStage.BGM].Preload();
        return 1;
    }

    public static void Build()
    {
        // Only the lava mode keeps the player waiting long enough to see this, as its stage picker fades.
        new SceneObject("Waiting sky").Add(new Camera { Sky = Themes.Volcano.Sky });
        Dialogs.AddForRound();
        Toasts.AddToScene();
        new SceneObject("Game creator").Add<GameCreator>();
    }
}
