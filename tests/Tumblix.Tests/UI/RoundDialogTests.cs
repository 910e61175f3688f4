/*
 * Plays through the dialogs that come up during a round: rating, revive, checkpoint box, pause and
 * the debug panel. Each test starts from a freshly launched game, enters a mode, and then presses
 * buttons by their label and steps time as a player would. What counts is which buttons can be
 * reached, what is paid out, and whether game time is held or running afterwards.
 */
using Nimbra;
using Pellar;

namespace Tumblix.Tests;

public sealed class RoundDialogTests : GameTest
{
    public RoundDialogTests() => Launch();

    [Fact]
    public void Dialogs_that_need_time_get_it_above_one_that_holds_it()
    {
        Play(ModeNames.VaroDovavur);
        Show<RatePopup>();

        AdBreak.Announce("placement", "title", onClosed: null);
        StepSeconds(4);
        Assert.NotNull(Reachable("Later"));

        Show<CheckpointBoxPopup>();
        StepUntil(() => Reachable("Claim") != null);
        Press("Claim");
        // The hold must outlast the dialog that was opened on top, so claiming the box may not set
        // time running under the rating dialog.
        Assert.True(Time.IsHeld);
    }

    /// <summary>
    /// A win never offers a revive, even when the configuration allows one, and Continue is there
    /// for a win only.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_revive_is_offered_only_for_a_loss_that_allows_one(bool isWin, bool canRevive, bool offered)
    {
        Play(ModeNames.Lava);
        Show<LavaEndgamePopup>(new EndgameConfig(isWin, canRevive));
        Assert.Equal(offered, Reachable("Revive") != null);
        Assert.Equal(isWin, Reachable("Continue") != null);
    }

    [Theory]
    [InlineData("", 5, null)]
    [InlineData("https://store.example/", 3, null)]
    [InlineData("https://store.example/", 5, "https://store.example/store/apps/details?id=app")]
    public void Only_five_stars_and_a_store_open_a_page_and_otherwise_the_dialog_closes(
        string store,
        int stars,
        string? page
    )
    {
        PellarServices.Current.Settings.storeAddress = store;
        Play(ModeNames.VaroDovavur);
        // The fifth checkpoint must not bring up the rating dialog and the sixth must, so both
        // sides of the limit are checked.
        GameManager.Mode.SetCheckPoint(5);
        Assert.Null(Scenes.Find<RatePopup>());
        GameManager.Mode.SetCheckPoint(6);
        StepSeconds(0.5f);

        Press($"Star {stars}");
        Press("Rate");

        // SingleOrDefault also fails if more than one page was opened. The dialog stays only in
        // the case that opens a page.
        Assert.Equal(page, Opened.SingleOrDefault());
        Assert.Equal(page is not null, Scenes.Find<RatePopup>() != null);
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("2.5", 0)]
    [InlineData("", 0)]
    public void The_debug_panel_goes_only_to_whole_checkpoints(string typed, int checkpoint)
    {
        Play(ModeNames.VaroDovavur);
        Show<CheatPopup>();
        Type(typed);
        Press("Go to checkpoint");
        Assert.Equal(checkpoint, GameManager.Mode.CurrentCheckPoint);
    }

    [Fact]
    public void Time_stands_while_paused_and_runs_again_after_leaving_through_an_advertisement()
    {
        Play(ModeNames.VaroDovavur);
        RemoteConfig.CONFIG.SetTestMode();
        Tap(Key.Escape);
        // StepSeconds keeps stepping frames while game time is held, so an unchanged Elapsed shows
        // that the pause lasted through the advertisement as well.
        var paused = Time.Elapsed;
        StepSeconds(1);
        Press("Home");
        StepSeconds(2);
        Assert.Equal(paused, Time.Elapsed);

        Press("Close ad");
        AwaitScene();
        Assert.Equal(SceneName.HOME_SCENE, Scenes.Active.Name);
        Assert.False(Time.IsHeld);
    }

    [Fact]
    public void The_box_bar_shows_clean_percentages_and_pays_what_stops_in_the_frame()
    {
        Play(ModeNames.VaroDovavur);
        // Nine updates show 10% to 90%, and the tenth, after the loop, fills the bar so that the
        // box can be opened.
        for (var step = 1; step < 10; step++)
        {
            GameManager.Mode.UpdateCheckPointReward();
            Assert.Contains($"{step}0%", ShownTexts());
        }
        GameManager.Mode.UpdateCheckPointReward();
        Press("Checkpoint box");
        StepUntil(() => Scenes.FindByName("Claim") != null);

        // The item in the frame is the one whose centre is less than a pixel from the middle of
        // the screen. It is looked up before the claim, while the reel is still there.
        var framed = Scenes
            .FindAll<CheckpointBoxItem>()
            .Single(item => MathF.Abs(item.Transform.Position.X - Screen.Width / 2f) < 1);
        Press("Claim x3");
        WatchAd();

        // The first character of the label is a prefix and is cut off before parsing. A label with
        // 5 after it must pay 15.
        Assert.Equal(3 * int.Parse(framed._text.Text[1..]), Boosters);
        Assert.Equal(0, GameManager.Mode.BoxProgress.Value);
    }

    [Fact]
    public void A_timed_booster_ends_once_and_lets_go_of_the_round_that_is_left()
    {
        var booster = Universe.BoosterMananger.DoubleJumpBooster;
        booster.AddBooster(2);
        Play(ModeNames.VaroDovavur);
        var ends = 0;
        booster.OnDeactiveDoubleJump += () => ends++;

        Tap(Key.Digit1);
        StepSeconds(booster.Duration - 1);
        Tap(Key.Digit1);
        // The second tap falls a second before the end. It must neither spend the other booster
        // nor prolong the first, which therefore ends within the next two seconds.
        Assert.Equal((1, 0), (booster.Quantity, ends));
        StepSeconds(2);
        Assert.Equal(1, ends);

        var refreshes = 0;
        Scenes.Find<DoubleJumpBoosterHandlerView>()!.DataChanged += (_, _, _) => refreshes++;
        GameSceneManager.LoadHome();
        AwaitScene();
        // The booster outlives the round. A refresh here would mean that the view of the round
        // that was left still listens to it.
        booster.AddBooster(1);
        Assert.Equal(0, refreshes);
    }

    /// <summary>
    /// The 1.2 seconds give the dialog time to come up before a test looks for its buttons.
    /// </summary>
    private void Show<TPopup>(object? data = null)
        where TPopup : Popup
    {
        PopupManager.Current.ShowImmediately<TPopup>(data);
        StepSeconds(1.2f);
    }
}
