/*
 * Checks how remote values are laid over the shipped configuration and what remains when a value
 * cannot be read. Each test writes the remote file before launching, because the launch reads it,
 * and then looks at the shared configuration object. Where timing depends on the age of the
 * install, the test clock is advanced after the launch.
 */
namespace Pellar.Tests;

public sealed class RemoteConfigTests : SdkTest
{
    /// <summary>
    /// Three start times face a single gap, to show that lists of unequal length do not overrun: at
    /// age 5000 the one gap, 20, is used.
    /// </summary>
    private const string Unequal =
        """{"listTimeStartToShowInterstitial":[10,100,1000],"listTimeBetweenShowInterstitial":[20]}""";

    private static RemoteConfig Config => RemoteConfig.CONFIG;

    /// <summary>
    /// The limits belong to the younger group: age 60 still gives 60 and 61 gives 30, then 300
    /// gives 30 and 301 gives 22. An empty list falls back to 60.
    /// </summary>
    [Theory]
    [InlineData("{}", 60, 60)]
    [InlineData("{}", 61, 30)]
    [InlineData("{}", 300, 30)]
    [InlineData("{}", 301, 22)]
    [InlineData(Unequal, 5000, 20)]
    [InlineData("""{"listTimeBetweenShowInterstitial":[]}""", 5000, 60)]
    public void Gap_between_interstitials_follows_the_age_of_the_install(string adsConfigStr, int age, float gap)
    {
        WriteRemote(new { adsConfigStr });
        Launch();
        TestClock.Advance(TimeSpan.FromSeconds(age));
        Assert.Equal(gap, Config.GetTimeBetweenShowInterstitial());

        Config.SetTestMode();
        Assert.Equal((0, 0), (Config.GetTimeBetweenShowInterstitial(), Config.GetTimeStartToShowInterstitial()));
    }

    [Fact]
    public void Remote_values_replace_only_their_own_fields()
    {
        WriteFile(
            "remote-config.json",
            """{ "upAppVersion": "12", "spawnBot": false, "MapDisplayIdx": "9", "mapDisplayIdx": "2, 1", "blockAdsStr": " a , b ,," }"""
        );
        Launch();

        Assert.Equal((12, false, true), (Config.upAppVersion, Config.spawnBot, Config.logEnable));
        Assert.Equal([2, 1], Config.MapDisplayIdx);
        // Names are trimmed, and the two empty pieces fall together into one empty entry of the
        // set.
        Assert.Equal(["", "a", "b"], Config.setBlockAds.Order());
        Assert.Equal(9, AppServicesManager.GetIntValueConfig("MapDisplayIdx", 0));
        Assert.True(AppServicesManager.GetBoolValueConfig("blockAdsStr", true));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("{oops")]
    [InlineData("[60]")]
    [InlineData("7")]
    public void An_unreadable_ads_configuration_is_named_with_its_file_and_the_shipped_timing_is_used(string? text)
    {
        WriteRemote(new { adsConfigStr = text });
        Launch();
        // The install is now well past the 300 second start time, so the expected 180 is the
        // shipped gap for an old install.
        TestClock.Advance(TimeSpan.FromSeconds(5000));

        var line = Assert.Single(TakeErrors()).Text;
        Assert.StartsWith($"Remote value adsConfigStr in {Path.Combine(DataFolder, "remote-config.json")}: ", line);
        Assert.Equal(
            (false, 300, 180),
            (
                Config.IsShowAppOpenFirst(),
                Config.GetTimeStartToShowInterstitial(),
                Config.GetTimeBetweenShowInterstitial()
            )
        );
    }

    [Theory]
    [InlineData("a,b")]
    [InlineData("0,1,,2")]
    [InlineData("0,99999999999")]
    public void An_unreadable_display_order_is_named_with_its_file_and_the_shipped_order_is_used(string text)
    {
        // One bad item discards the whole list: 0,99999999999 is too large for an int and does not
        // leave a list holding just 0.
        WriteRemote(new { mapDisplayIdx = text });
        Launch();

        var line = Assert.Single(TakeErrors()).Text;
        Assert.StartsWith($"Remote value mapDisplayIdx in {Path.Combine(DataFolder, "remote-config.json")}: ", line);
        Assert.Equal([0, 1, 2, 3, 4, 5], Config.MapDisplayIdx);
    }

    [Fact]
    public void A_bad_text_costs_only_its_own_field()
    {
        WriteRemote(
            new
            {
                adsConfigStr = "{oops",
                mapDisplayIdx = "0,1,x",
                showBreakAds = true,
            }
        );
        Launch();

        // Two texts are bad, so there are two errors, while showBreakAds from the same file still
        // takes effect.
        Assert.Equal(2, TakeErrors().Count);
        Assert.Equal([0, 1, 2, 3, 4, 5], Config.MapDisplayIdx);
        Assert.Equal(
            (300, true, true),
            (Config.GetTimeStartToShowInterstitial(), Config.showBreakAds, Config.IsBlockAds("test1"))
        );
    }
}
