using Nimbra;

namespace Tumblix.Content;

/// <summary>
/// The scene that a round is played in. The round itself is added by the mode, a moment after it loads.
/// </summary>
internal static class GameplayScene
{
    public static void Build()
    {
        Dialogs.AddForRound();
        Toasts.AddTo(new SceneObject("Pools").Add<PoolManager>());
        new SceneObject("Game creator").Add<GameCreator>();
    }
}
