namespace Tumblix;

/// <summary>The finish line of a fall-race stage.</summary>
public sealed class FallRaceModeFinishHandler : PlayerTrigger
{
    protected override void OnPlayerEnter(Collider player)
    {
        if (IsBody(player))
            GameManager.Mode.EndStage.FinishGame(0);
    }
}
