/*
 * Drives the advertisement facade through whole launches and checks what the player sees, what the
 * game is told and how time behaves. A test writes settings or remote values first, since they are
 * read during launch, then launches with the shipped timing or with the timing rules zeroed.
 * Requests go through small helpers whose callbacks add to a close counter and a list of reward
 * answers. Stepping the world and pressing close on the fake cards moves a show to its end, after
 * which the tests compare the counters with the cards still visible.
 */
namespace Pellar.Tests;

public sealed class AdsTests : SdkTest
{
    /// <summary>
    /// Holds one entry per answered rewarded request, in the order of the answers, so a missing,
    /// doubled or reordered callback shows up. xUnit builds a new instance for each test, so both
    /// fields start empty.
    /// </summary>
    private readonly List<bool> _rewards = [];
    private int _closes;

    [Fact]
    public void Shipped_rules_leave_a_new_player_alone_for_five_minutes_and_then_three()
    {
        Launch();
        Resume();
        // World time and the test clock are moved separately here, because install age is measured
        // on the test clock.
        World.Step(299);
        TestClock.Advance(TimeSpan.FromSeconds(299));
        Assert.False(ShowInterstitial());
        // A refused interstitial still runs its close callback, so a game that waits for the close
        // carries on.
        Assert.Equal((1, 0), (_closes, Cards.Visible.Count));

        TestClock.Advance(TimeSpan.FromSeconds(2));
        Assert.True(ShowInterstitial());
        Watch(2);
        // Closing the card starts a gap of 180 seconds: after 179 the answer is still no, and one
        // second later it is yes.
        StepSeconds(179);
        Assert.False(PellarAdsSdk.IsShowInterstitial());
        StepSeconds(1);
        Assert.True(PellarAdsSdk.IsShowInterstitial());

        Restart();
        Launch();
        Assert.Empty(Cards.Visible);
    }

    [Fact]
    public void Interstitial_holds_the_game_and_closes_once_after_two_seconds()
    {
        LaunchWithoutTimingRules();
        Assert.True(ShowInterstitial());
        // Game time must stand still while the card is up, so this value is compared again after
        // 1.8 seconds of watching.
        float heldAt = Time.Elapsed;

        Watch(1.8f);
        Assert.Equal((0, false, heldAt), (_closes, Cards.CanClose, Time.Elapsed));

        // This brings the watching time to two seconds, where the close press is accepted. The
        // next call presses again and must not run the callback a second time.
        Watch(0.2f);
        Watch(1);
        Assert.Equal(1, _closes);
        Assert.Empty(Cards.Visible);
        Assert.True(Time.Elapsed > heldAt);
        Assert.True(PellarAdsSdk.IsInterstitialReady());
    }

    [Fact]
    public void Rewarded_card_pays_only_when_watched_for_five_seconds()
    {
        Launch();
        // The press after 4.8 seconds is accepted too, but it answers false. The extra second
        // afterwards would reveal a late or second answer.
        foreach (float seconds in new[] { 5f, 4.8f })
        {
            ShowRewarded();
            Watch(seconds);
            StepSeconds(1);
        }

        Assert.Equal([true, false], _rewards);
        Assert.Single(AnalyticsEvents(), "ad_complete_rewarded");
    }

    [Fact]
    public void Failure_to_display_ends_each_show_once_and_loads_another()
    {
        LaunchWithoutTimingRules();
        Services.Ads.DisplayFailureRate = 1;
        // The call returns true although the display then fails, so the failure reaches the game
        // through the close callback and not through the return value.
        Assert.True(ShowInterstitial());
        ShowRewarded();
        PellarAdsSdk.ShowAppOpen(() => _closes++);
        StepSeconds(1);

        // The two closes come from the interstitial and the app open card; the rewarded show
        // reports through its own callback with false.
        Assert.Equal(2, _closes);
        Assert.Equal([false], _rewards);
        Assert.True(PellarAdsSdk.IsInterstitialReady() && PellarAdsSdk.IsRewardedReady());
    }

    [Fact]
    public void Requests_made_while_a_card_shows_are_answered_and_do_not_cost_its_reward()
    {
        LaunchWithoutTimingRules();
        ShowRewarded();
        ShowRewarded();
        ShowInterstitial();
        Watch(5);

        // The second rewarded request is turned down at once, so its false comes before the true
        // that the first card earns after five seconds.
        Assert.Equal([false, true], _rewards);
        Assert.Equal(1, _closes);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds()
    {
        Install();
        List<float> failures = [];
        Services.Ads.LoadFailureRate = 1;
        // The handler notes a time for rewarded units alone, because other formats fail on the
        // same event and would blur the gaps.
        Services.Ads.LoadFailed += unit =>
            failures.AddRange(unit.Format == AdFormat.Rewarded ? [Time.RealElapsed] : []);
        PellarSdk.InitOnStartup();
        // With the scale at zero, game time stands still, so the retries must run on real time to
        // happen at all.
        Time.Scale = 0;
        StepSeconds(192);
        ShowRewarded();

        // The wait doubles from 2 and stops growing at 64. These seven gaps add up to 190 seconds,
        // which is why 192 are stepped.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps());
        Assert.Equal([false], _rewards);

        // One load succeeds within the next 64 seconds. Showing and closing that card asks for a
        // new load, which fails, and the wait is back at 2 instead of 64.
        Services.Ads.LoadFailureRate = 0;
        StepSeconds(64);
        Services.Ads.LoadFailureRate = 1;
        failures.Clear();
        ShowRewarded();
        Watch(0);
        StepSeconds(3);
        Assert.Equal([2], Gaps());

        int[] Gaps() => [.. failures.Zip(failures.Skip(1), (earlier, later) => (int)(later - earlier))];
    }

    [Fact]
    public void Ads_switched_off_show_nothing_and_grant_every_reward()
    {
        WriteSettings(new { ads = false });
        LaunchWithoutTimingRules();
        // With ads off the interstitial counts as shown: it returns true and runs the callback
        // without a card. A blocked placement, by contrast, returns false.
        Assert.True(ShowInterstitial());
        ShowRewarded();
        // A null callback must be accepted when the reward is granted without a card.
        PellarAdsSdk.ShowRewarded(null, "Shop");
        PellarAdsSdk.ShowBanner();
        Assert.False(PellarAdsSdk.ShowMREC("Home", AdsViewPosition.Centered));
        Resume();

        Assert.Equal([true], _rewards);
        Assert.Equal((1, 0), (_closes, Cards.Visible.Count));
        Assert.Equal((true, false), (PellarAdsSdk.IsShowInterstitial(), PellarAdsSdk.CheckNeedShowInterstitial()));
    }

    [Fact]
    public void Blocked_placement_skips_the_interstitial_and_grants_the_reward()
    {
        WriteRemote(new { blockAdsStr = "Here" });
        LaunchWithoutTimingRules();
        ShowRewarded();

        Assert.False(ShowInterstitial());
        Assert.Equal([true], _rewards);
        Assert.Equal((1, 0), (_closes, Cards.Visible.Count));
    }

    [Fact]
    public void Removing_ads_leaves_only_the_rewarded_ones()
    {
        LaunchWithoutTimingRules();
        PellarAdsSdk.SetRemoveAds(true);
        PellarAdsSdk.ShowBanner();
        ShowInterstitial();
        PellarAdsSdk.ShowMREC("Home", AdsViewPosition.Centered);
        ShowRewarded();

        Assert.Equal([AdFormat.Rewarded], Cards.Visible.Keys);
    }

    [Theory]
    [InlineData(100, 20, false)]
    [InlineData(100, 31, true)]
    [InlineData(10, 20, true)]
    public void Resuming_shows_a_card_unless_another_was_recent(float shownAt, float later, bool shows)
    {
        LaunchWithoutTimingRules();
        // A card shown at 100 seconds keeps a resume 20 seconds later quiet, but not one 31
        // seconds later. A card shown at 10 seconds does not hold back a resume 20 seconds later.
        StepSeconds(shownAt);
        ShowInterstitial();
        Watch(2);
        StepSeconds(later);
        Resume();

        Assert.Equal(shows, Cards.Visible.ContainsKey(AdFormat.AppOpen));
    }

    [Fact]
    public void Card_at_launch_shows_once_when_the_remote_configuration_asks_for_it()
    {
        WriteRemote(new { adsConfigStr = new { showAppOpenFirst = true } });
        Launch();
        Assert.Equal(AdFormat.AppOpen, Services.Ads.Showing);

        Watch(2);
        StepSeconds(1);
        Assert.Null(Services.Ads.Showing);
    }

    [Fact]
    public void Views_appear_where_asked_and_each_impression_is_reported_to_both_services()
    {
        Launch();
        PellarAdsSdk.ShowBanner();
        // Asking twice for the banner must still give a single impression, which both single-entry
        // checks below depend on.
        PellarAdsSdk.ShowBanner();
        Step(2);
        Assert.Equal(
            """{"ad_platform":"AdMediation","ad_source":"House","ad_unit_name":"house-banner","ad_format":"Banner","value":0,"currency":"USD"}""",
            Assert.Single(Entries("analytics", "ad_impression"))
        );
        Assert.Contains("ad_mediation_sdk", Assert.Single(Entries("attribution", "ad_revenue")));
        Assert.Equal(AdsViewPosition.BottomCenter, Cards.Visible[AdFormat.Banner]);

        PellarAdsSdk.HideBanner();
        PellarAdsSdk.ShowMREC("Home", AdsViewPosition.CenterLeft);
        Assert.Equal([new(AdFormat.MediumRectangle, AdsViewPosition.CenterLeft)], Cards.Visible.ToArray());
    }

    private void LaunchWithoutTimingRules()
    {
        Install();
        // Test mode sets the start delay and the gap to zero, and it goes in before startup so
        // that the first request is already free of them.
        RemoteConfig.CONFIG.SetTestMode();
        PellarSdk.InitOnStartup();
        StepSeconds(0.5f);
    }

    private bool ShowInterstitial() => PellarAdsSdk.ShowInterstitial(() => _closes++, "Here");

    private void ShowRewarded() => PellarAdsSdk.ShowRewarded(_rewards.Add, "Here");

    /// <summary>
    /// Watches for the given time, then presses close whether or not closing is allowed, so a short
    /// time tests an early press. The last two steps let the close and its callbacks run.
    /// </summary>
    private void Watch(float seconds)
    {
        StepSeconds(seconds);
        Step();
        Cards.PressClose();
        Step(2);
    }

    /// <summary>
    /// Coming back needs a pause first, as it is the change from paused to running that counts as a
    /// resume.
    /// </summary>
    private void Resume()
    {
        World.SetPaused(true);
        World.SetPaused(false);
    }
}
