namespace Tumblix;

/// <summary>Plays the stages in order, then a random one each round.</summary>
public sealed class EndStage_FallRaceCSO() : EndStage_SequenceCSO("FallRaceEndStage")
{
    protected override int StageAfterLast(int stageCount) => Rng.Range(0, stageCount);

    protected override bool AfterLastIsFixed => false;
}
