/*
 * Walks one session through the game in a fixed order and has the album save a picture at each
 * stop. Each step starts where the one before left off: the shop, gifts, wheel and settings are
 * visited from home, then one round is entered and kept until the interstitial on the way out, and
 * lava is played last. The session must be at its very start and have a window, since the album
 * takes its pictures from that. A stop that cannot be reached fails in its wait or click, so the
 * order of calls matters.
 */
using Nimbra;
using Pellar;

namespace Playtest;

/// <summary>A first launch that passes every screen, dialog, hint, toast and advertisement.</summary>
internal sealed class ScreenTour(GameSession session, Album album)
{
    private static Universe Universe => Universe.Current;

    public void Run()
    {
        Arrive();
        VisitShop();
        CollectGifts();
        SpinWheel();
        VisitSettings();
        // The round stays open through the next four steps, until the tour leaves it by the pause
        // dialog.
        var round = LearnControls();
        UseBoosters();
        MeetRoundDialogs(round);
        ShowWhatNothingOpens();
        LeaveThroughAdvertisement();
        WinAndLoseAtLava();
    }

    private void Arrive()
    {
        session.Step();
        // Waits for a partly filled bar, so that the picture is not of an empty one.
        session.Await("the loading bar", () => GameSceneManager.Current.loadingProgress.FillAmount > 0.4f);
        Picture("screen loading");
        session.AwaitScene(SceneName.HOME_SCENE);
        Dialog<ChooseCharacterPopup>("first character");
        session.ReachHome();
        Picture("screen home", after: 1);
    }

    private void VisitShop()
    {
        session.Click("Shop");
        Dialog<ShopPopup>("shop characters");
        // Takes the last locked character, so at least one must still be locked.
        session.Click(Universe.SkinManager.GetLockedCharacters()[^1].Name);
        Dialog<ShopPopup>("shop locked character");
        session.Click("Unlock");
        session.Await("a rewarded card", () => session.Services.Ads.Showing == AdFormat.Rewarded);
        Picture("ad rewarded", after: 1);
        // Comes about 5.5 s after the card was found, as a rewarded card pays only those who leave
        // it alone. Closing it sooner would lose this picture.
        Picture("ad rewarded paid", after: 4.5f);
        session.Click("Close ad");
        foreach (var page in (string[])["Pogo sticks", "Skateboards"])
        {
            session.Click(page);
            // The page's name becomes part of the file name: "Pogo sticks" gives
            // dialog-shop-pogo-sticks.png.
            Dialog<ShopPopup>($"shop {page}");
        }
        session.Click("Close");
    }

    private void CollectGifts()
    {
        session.Click("Daily");
        Dialog<DailyPopup>("daily login");
        session.Click("Day 1");
        Dialog<RewardNoticePopup>("reward notice");
        // The notice lies over the daily dialog and has to go before that can be the open dialog
        // again.
        session.Click("Tap to close");
        Dialog<DailyPopup>("daily login collected");
        // Progress has to leave zero before the page is worth a picture; 70 s allows a little over
        // the minute.
        session.Await("a minute of play", () => Universe.TimeRewardManager.Progress > 0, seconds: 70);
        session.Click("Play time");
        Dialog<DailyPopup>("daily play time");
        session.Click("Close");
    }

    private void SpinWheel()
    {
        session.Click("Spin");
        Dialog<LuckySpinPopup>("wheel");
        session.Click("Free spin");
        // Taken while the wheel still turns: the prize notice has not yet replaced this dialog.
        Dialog<LuckySpinPopup>("wheel spinning");
        session.Await("the wheel to stop", () => Menus.OpenDialog is RewardNoticePopup);
        // Uses Picture to catch the notice after 0.3 s, where Dialog would wait 1.1 s. The caption
        // therefore spells out the "dialog" prefix itself.
        Picture("dialog wheel prize", after: 0.3f);
        session.StepSeconds(1);
        session.Click("Tap to close");
        Dialog<LuckySpinPopup>("wheel spent");
        session.Click("Close");
    }

    private void VisitSettings()
    {
        session.Click("Settings");
        session.StepSeconds(0.5f);
        session.Click("Vibration");
        Dialog<SettingsPopup>("settings");
        session.Click("Close");
        session.Click("Profile");
        Dialog<ProfilePopup>("profile");
        session.Click("Close");
    }

    private GamePlayController LearnControls()
    {
        var round = session.EnterStage(Menus.ModeNamed(ModeNames.VaroDovavur), 0);
        Picture("screen tutorial hints", after: 1);
        // The hints are pictured first, because these three inputs, a step, a jump and a short
        // drag, are what completes the tutorial's first phase.
        session.Tap(Key.W);
        session.Tap(Key.Space);
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        session.Drag(middle, middle + new Vector2(20, 0), frames: 4);
        session.Await("the tutorial to end", () => Universe.TutorialMananger.Phases[0].IsCompleted);
        Picture("screen hud", after: 1);
        return round;
    }

    private void UseBoosters()
    {
        session.Click("Double jump");
        Picture("screen hud booster running", after: 4);
    }

    private void MeetRoundDialogs(GamePlayController round)
    {
        // Holding S walks the player off the course again and again until the game offers to skip.
        // The key is released before the picture, so that the falls stop.
        session.Keys.Set(Key.S, true);
        session.Await("falls enough for the offer to skip", () => Menus.OpenDialog is WannaSkipPopup);
        session.Keys.ReleaseAll();
        Dialog<WannaSkipPopup>("skip offer");
        session.Click("Keep trying");

        var course = Scenes.Find<MapCheckpointView>()!;
        course.GoToCheckpoint(5);
        session.StepSeconds(1);
        // Puts the player just above the chest instead of walking there; its dialog opens by
        // itself, as does the rating one at checkpoint 6.
        round.PlayerController.UpdatePlayerPosition(
            Scenes.Find<SecretChest>()!.Transform.Position + Vector3.Up,
            Vector3.Zero
        );
        Dialog<SecretChestPopup>("secret chest");
        session.Click("Close");
        session.StepSeconds(0.5f);

        course.GoToCheckpoint(6);
        Dialog<RatePopup>("rate");
        session.Click("Later");

        // Fills the box without playing for it. No frame passes in the loop, which ends only
        // because each call adds progress.
        while (GameManager.Mode.BoxProgress.Progress < 1)
            GameManager.Mode.UpdateCheckPointReward();
        Picture("screen hud box full", after: 1);
        session.Click("Checkpoint box");
        Dialog<CheckpointBoxPopup>("checkpoint box rolling");
        // The appearance of "Claim" marks the end of the roll, so the two pictures show the box
        // before and after.
        session.Await("the box to settle", () => Scenes.FindByName("Claim") != null);
        Dialog<CheckpointBoxPopup>("checkpoint box");
        session.Click("Claim");
        session.StepSeconds(0.5f);
    }

    private void ShowWhatNothingOpens()
    {
        // The tour's own input leads to none of these, so they are raised directly.
        MessageReceiver.SendMessage<MessageItem>(new("A message", Color.White));
        PoolManager.Current.SpawnAndPlay<TextNotification>(0, isUI: true).Play("A notification", null);
        Picture("screen toasts", after: 0.3f);
        session.StepSeconds(1);

        PopupManager.Current.ShowImmediately<CheatPopup>();
        Dialog<CheatPopup>("debug");
        session.Click("Close");

        // The test mode lifts the waiting times, here and for the interstitial that comes next.
        RemoteConfig.CONFIG.SetTestMode();
        // The condition is itself the request: it is repeated until the card is shown. The card is
        // hidden afterwards to keep it out of later pictures.
        session.Await("the rectangle card", () => PellarAdsSdk.ShowMREC("Tour", AdsViewPosition.CenterLeft));
        Picture("ad rectangle", after: 1);
        PellarAdsSdk.HideMREC();
    }

    private void LeaveThroughAdvertisement()
    {
        session.Click("Pause");
        Dialog<PausePopup>("pause");
        session.Click("Home");
        session.Await("an interstitial", () => session.Services.Ads.Showing == AdFormat.Interstitial);
        Picture("ad interstitial", after: 1);
        session.Click("Close ad");
        session.ReachHome();
        Picture("screen home with progress", after: 1);
    }

    private void WinAndLoseAtLava()
    {
        session.Click(ModeNames.Lava);
        session.AwaitScene(SceneName.GAMEPLAY_SCENE);
        session.StepSeconds(2.5f);
        Dialog<SelectMapPopup>("lava arenas");
        session.PickArena(0);
        var round = session.AwaitRound();
        // The pilot is disposed once the round is won, so nobody steers in the second arena and
        // that round is lost.
        using (var pilot = Pilot.For(session, round))
            session.Drive(pilot, "the lava to stop", () => Menus.OpenDialog is LavaEndgamePopup);
        Dialog<LavaEndgamePopup>("lava won");
        session.Click("Continue");
        Dialog<BreakAdsPopup>("ad break");

        session.PickArena(1);
        // Passing the first round keeps it from being taken for the new one.
        session.AwaitRound(after: round);
        Dialog<LavaEndgamePopup>("lava lost");
    }

    private void Dialog<TDialog>(string caption)
        where TDialog : Popup => album.Add<TDialog>(session, caption);

    /// <summary>
    /// Lets the given time pass first, so that animations reach the moment wanted.
    /// </summary>
    private void Picture(string caption, float after = 0)
    {
        session.StepSeconds(after);
        album.Add(session, caption);
    }
}
