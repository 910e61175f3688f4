using Nimbra;

namespace Tumblix;

/// <summary>Starts a round of the current mode shortly after the gameplay scene has loaded.</summary>
public sealed class GameCreator : Behaviour
{
    private const float StartDelay = 0.5f;

    /// <summary>Loads the gameplay scene again, without the loading screen.</summary>
    public void RestartGame() => Scenes.Load(SceneName.GAMEPLAY_SCENE);

    protected override void OnStart() => this.DelayAction(() => GameManager.Mode.StartStage.CreateGame(), StartDelay);
}
