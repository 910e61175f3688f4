/*
 * Checks how a game mode counts checkpoints, measures progress and picks its next stage. The first
 * tests build a bare GameModeCSO and call WakeUp, SetTotalPoint and SetCheckPoint in that order,
 * since setting the total clears the checkpoint. The tests of stage order launch the game through
 * Choose, swap in blank stages and drive the mode's EndStage by hand with BeginRound and
 * FinishGame. The last test covers scene switching instead.
 */
namespace Tumblix.Tests;

public sealed class ModeTests : GameTest
{
    /// <summary>
    /// Progress divides the checkpoint reached by the gaps between checkpoints: 1 of 5 gives 1 / (5
    /// - 1) = 0.25. With one checkpoint that divisor is 0, and the result still has to be 0, not
    /// NaN.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Checkpoint, 0, 0, 0)]
    [InlineData(GameMode.Checkpoint, 1, 0, 0)]
    [InlineData(GameMode.Checkpoint, 5, 1, 0.25f)]
    [InlineData(GameMode.Checkpoint, 5, 4, 1)]
    [InlineData(GameMode.ClearMap, 5, 4, 0)]
    public void Progress_is_a_number_even_without_a_way_to_go(
        GameMode rule,
        int checkpoints,
        int reached,
        float progress
    )
    {
        var mode = new GameModeCSO { gameMode = rule };
        mode.WakeUp();
        mode.SetTotalPoint(checkpoints);
        mode.SetCheckPoint(reached);
        Assert.Equal(progress, mode.Progress());
    }

    [Fact]
    public void Only_higher_checkpoints_count_and_the_box_holds_ten()
    {
        var mode = new GameModeCSO();
        mode.WakeUp();
        mode.SetTotalPoint(20);
        // Of these six calls 1, 2 and 3 count; the repeat, the step back and the negative one
        // change nothing, so both totals read 3.
        foreach (var checkpoint in (int[])[1, 2, 2, 1, -4, 3])
            mode.SetCheckPoint(checkpoint);
        Assert.Equal((3, 3), (mode.TotalCheckpointPassed, mode.BoxProgress.Value));

        for (var checkpoint = 4; checkpoint < 15; checkpoint++)
            mode.SetCheckPoint(checkpoint);
        Assert.Equal(10, mode.BoxProgress.Value);

        mode.SetTotalPoint(8);
        Assert.Equal((0, 0), (mode.CurrentCheckPoint, mode.StageProgress.Value));
    }

    [Theory]
    [InlineData(ModeNames.RazoZodo, new[] { 0, 3, 1, 5 })]
    [InlineData(ModeNames.Pogo, new[] { 3, 5 })]
    [InlineData(ModeNames.VaroDovavur, new int[0])]
    public void Each_mode_reports_its_checkpoints_in_its_own_way(string name, int[] reported)
    {
        var mode = new GameModeCSO { Name = name };
        mode.WakeUp();
        mode.SetTotalPoint(9);
        mode.SetCheckPoint(3);
        mode.SetCheckPoint(5);
        // The sequences are compared in order, so a missing, extra or misplaced report fails the
        // case.
        Assert.Equal(
            reported.Select(index => $"PellarSdk.LogEvent: {index}"),
            Logged.Select(entry => entry.Text).Where(text => text.StartsWith("PellarSdk.LogEvent"))
        );
    }

    [Fact]
    public void The_glass_bridge_advances_once_a_round_and_stays_on_its_last_stage()
    {
        var mode = Choose(ModeNames.GlassBridge, stages: 4);
        List<int> next = [];
        for (var round = 0; round < 5; round++)
        {
            mode.EndStage.BeginRound();
            mode.EndStage.FinishGame(0);
            // The second finish in the same round must have no effect; if it counted, the first
            // round would end on index 2 instead of 1.
            mode.EndStage.FinishGame(0);
            next.Add(mode.Config.ToList().IndexOf(mode.CurrentStage));
        }
        Assert.Equal([1, 2, 3, 3, 3], next);
        Assert.Equal(1, mode.Progress());
    }

    [Fact]
    public void After_its_last_stage_the_fall_race_draws_from_all_of_them()
    {
        var mode = Choose(ModeNames.RazoZodo, stages: 5);
        HashSet<GameMode_ConfigCSO> drawn = [];
        for (var round = 0; round < 60; round++)
        {
            mode.EndStage.BeginRound();
            mode.EndStage.FinishGame(0);
            // Rounds 0 to 4 use up the five stages in turn, which leaves 55 drawn results, enough
            // that a stage left out of the draw would show.
            if (round >= mode.Config.Count)
                drawn.Add(mode.CurrentStage);
        }
        Assert.Equal(mode.Config.Count, drawn.Count);
    }

    [Fact]
    public void Past_its_last_stage_the_fall_race_keeps_its_drawn_stage_and_checkpoint_until_the_stage_is_finished()
    {
        var mode = Choose(ModeNames.RazoZodo, stages: 5);
        var sequence = (EndStage_FallRaceCSO)mode.EndStage;
        for (var round = 0; round < mode.Config.Count; round++)
        {
            sequence.BeginRound();
            sequence.FinishGame(0);
        }
        var drawn = mode.CurrentStage;
        mode.SetTotalPoint(6);
        mode.SetCheckPoint(4);

        // Twenty repeats make it very unlikely that a fresh draw in SetupStage would hit the same
        // one of five stages each time.
        for (var load = 0; load < 20; load++)
            sequence.SetupStage();
        var saved = new Core.Data.PersistentData();
        sequence.SavePersistentData(saved);
        sequence.WakeUp();
        sequence.LoadPersistentData(saved);
        sequence.SetupStage();
        Assert.Equal((drawn, 4), (mode.CurrentStage, mode.CurrentCheckPoint));

        sequence.BeginRound();
        sequence.FinishGame(0);
        Assert.Equal(0, mode.CurrentCheckPoint);
    }

    [Fact]
    public void Every_fifth_lava_win_unlocks_the_first_locked_character()
    {
        var lava = (EndStage_LavaCSO)Choose(ModeNames.Lava, stages: 1).EndStage;
        var prize = lava.GetCharacter()!;
        for (var win = 1; win <= 5; win++)
        {
            // With false as its first argument the call leaves the win uncounted: at the second
            // win Progress(false) is 0.2 and Progress(true) 0.4. The call with true then counts
            // it, and the fifth such call unlocks the prize and takes progress back to 0.
            lava.FinishGame(new EndgameConfig(false, true));
            Assert.Equal(
                ((win - 1) / 5f, win / 5f, false),
                (lava.Progress(false), lava.Progress(true), prize.IsUnlock)
            );
            lava.FinishGame(new EndgameConfig(true, true));
        }
        Assert.True(prize.IsUnlock);
        Assert.Equal(0, lava.Progress(false));
    }

    [Fact]
    public void A_second_scene_request_during_a_switch_is_ignored()
    {
        Launch();
        List<string> loaded = [];
        Scenes.Loaded += scene => loaded.Add(scene.Name);

        GameSceneManager.LoadHome();
        StepSeconds(2.3f);
        // Shows that the second request lands inside the switch, before the home scene has loaded.
        Assert.Empty(loaded);
        GameSceneManager.LoadGameplay();
        StepSeconds(8);

        Assert.Equal([SceneName.HOME_SCENE], loaded);
    }

    private GameModeCSO Choose(string name, int stages)
    {
        Launch();
        GameManager.Current.SetCurrentGameMode(ModeNamed(name));
        GameManager.Mode.config = [.. Enumerable.Range(0, stages).Select(_ => new GameMode_ConfigCSO())];
        return GameManager.Mode;
    }
}
