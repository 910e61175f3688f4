using Nimbra;

namespace Tumblix;

/// <summary>Ends the round as a win when the player enters the finish.</summary>
public sealed class PlayerWonView : RacerView<PlayerWon>
{
    protected override void OnSetup() => Racer.Collision.OnEnterTrigger += OnEnterTrigger;

    protected override void OnTeardown() => Racer.Collision.OnEnterTrigger -= OnEnterTrigger;

    private static void OnEnterTrigger(Collider other, Transform source)
    {
        if (other.Tag == TagName.FinishTag)
            GameManager.Mode.EndStage.FinishGame(new EndgameConfig(IsWin: true, CanRevived: false));
    }
}
