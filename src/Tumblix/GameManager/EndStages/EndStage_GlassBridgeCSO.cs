namespace Tumblix;

/// <summary>Plays the stages in order, then the last one again and again.</summary>
public sealed class EndStage_GlassBridgeCSO() : EndStage_SequenceCSO("GlassBridgeEndStage")
{
    protected override int StageAfterLast(int stageCount) => stageCount - 1;

    protected override bool AfterLastIsFixed => true;
}
