/*
 * Tests the facade from startup to logging: what is stored between launches, which configurations
 * stop the start, and which events reach the analytics. State is prepared in preferences, settings
 * or remote values before the launch that reads it. A restart followed by another launch shows
 * what was really saved, and the journals show what was really sent.
 */
using static Pellar.GameLoggerAdsState;
using static Pellar.GameLoggerAdsType;

namespace Pellar.Tests;

public sealed class PellarSdkTests : SdkTest
{
    [Fact]
    public void First_launch_and_play_count_survive_a_restart_even_with_logging_off()
    {
        // Logging is off to show that the play count does not depend on it. PLAY raises the count
        // and WIN does not, so 1 remains after the restart.
        WriteRemote(new { logEnable = false });
        Launch();
        PellarSdk.LogPlay(GameLoggerLevelPlayState.PLAY);
        PellarSdk.LogPlay(GameLoggerLevelPlayState.WIN);
        PellarSdk.LogAds(REWARDED, SHOW, "Shop");
        Assert.Equal(["login"], AnalyticsEvents());

        TestClock.Advance(TimeSpan.FromHours(1));
        Restart();
        Launch();

        Assert.Equal((3600, 1), (PellarSdk.InstallAge, PellarSdk.countPlay));
    }

    /// <summary>
    /// The rows are text that is no number, a time far in the future and a negative one.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("253370764800")] // the year 9999
    [InlineData("-5")]
    public void A_first_launch_time_that_the_game_never_writes_is_reported_kept_aside_and_replaced(string stored)
    {
        Prefs.SetString("pref_time_first_open", stored);
        // The value has to be on disk before the restart, since the next launch reads the stored
        // preferences.
        Prefs.Save();
        Restart();
        Launch();

        var line = Assert.Single(TakeErrors()).Text;
        Assert.Contains($"'{stored}'", line);
        Assert.EndsWith($"kept as {Assert.Single(Directory.GetFiles(DataFolder, "preferences.json.damaged*"))}.", line);
        Assert.True(PellarSdk.isInitialized);
        // The bad time is replaced by the current one, so the age starts again at zero.
        Assert.Equal(0, PellarSdk.InstallAge);
        Assert.Equal($"{AppUtils.CurrentTimeSeconds()}", Prefs.GetString("pref_time_first_open", ""));
    }

    [Fact]
    public void Missing_config_means_defaults_but_an_empty_attribution_token_stops_the_start()
    {
        Install();
        Services.Settings.pellarConfig.attributionAppToken = "";
        Assert.Throws<InvalidOperationException>(PellarSdk.InitOnStartup);
        Assert.False(PellarSdk.isInitialized);

        // A destroyed configuration counts as missing and gives the defaults, so the start that
        // failed on an empty token now succeeds.
        Services.Settings.pellarConfig.DestroyNow();
        PellarSdk.InitOnStartup();
        StepSeconds(1);

        Assert.Equal((true, "qzvx"), (PellarSdk.isInitialized, PellarConfig.CONFIG.appToken));
        Assert.Empty(Journal("attribution"));
    }

    [Fact]
    public void Advertisement_events_share_one_throttle_and_only_three_reach_the_analytics()
    {
        Launch();
        PellarSdk.LogAds(INTERSTITIAL, SHOW, "a");
        // After 0.28 seconds the next event is dropped although its type differs, because the
        // throttle is shared. The events below come 0.32 seconds apart and pass it, yet an
        // interstitial completion and a rewarded failure still do not reach the analytics.
        StepSeconds(0.28f);
        PellarSdk.LogAds(REWARDED, SHOW, "lost");
        foreach (var (type, state) in new[] { (INTERSTITIAL, COMPLETE), (REWARDED, FAIL), (REWARDED, COMPLETE) })
        {
            StepSeconds(0.32f);
            PellarSdk.LogAds(type, state, "a");
        }

        Assert.Equal(["login", "ad_show_interstitial", "ad_complete_rewarded"], AnalyticsEvents());
    }

    /// <summary>
    /// The number after 1. is the code. With test id 2 it becomes 7002, that is 7 times 1000 plus
    /// 2, while -1 leaves the plain 7.
    /// </summary>
    [Theory]
    [InlineData("1.7", -1, 7)]
    [InlineData("1.7", 2, 7002)]
    [InlineData("2.7", -1, null)]
    [InlineData("1.7.3", -1, null)]
    [InlineData("7", -1, null)]
    [InlineData("1.x", -1, null)]
    public void Version_code_needs_the_form_1_N(string version, int abTest, int? code)
    {
        Install();
        PellarSdk.SetAbTestId(abTest);
        if (code == null)
            Assert.Throws<FormatException>(() => AppUtils.VersionCode(version));
        else
            Assert.Equal(code, AppUtils.VersionCode(version));
    }

    [Fact]
    public void Rank_calls_answer_with_nothing_when_there_is_no_server()
    {
        List<object?> answers = [];
        Launch();
        // Asked first with no server logger in the scene and then with one that has no server;
        // both calls must still answer, with null, so a waiting caller is released.
        PellarSdk.GetMyUserInfo(null, answers.Add);
        new SceneObject("Server").Add<ServerLogger>();
        Step();
        PellarSdk.GetTopRank(1, 10, null, answers.Add);

        Assert.Equal([null, null], answers);
    }
}
