using Pellar.Local;

namespace Pellar.Tests;

public sealed class LocalServicesTests : SdkTest
{
    /// <summary>
    /// Each row ends with text the error must contain, either a line number counted from 1 or the
    /// name of the offending key. In the first row the stray word stands on the third line.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "{\n\"ads\": false,\n oops }", "line 3")]
    [InlineData("settings.json", """{ "ads": false, "pellar": { "logSever": "" } }""", "logSever")]
    [InlineData("settings.json", """{ "ads": false, "pellar": { "logServer": null } }""", "pellar.logServer")]
    [InlineData("settings.json", """{ "ads": false, "pellar": { "logServer": "ftp://x" } }""", "pellar.logServer")]
    [InlineData("settings.json", """{ "ads": false, "pellarConfig": null }""", "pellarConfig")]
    [InlineData("settings.json", """{ "ads": false, "orvane": { "key": "AAAA" } }""", "orvane.key")]
    [InlineData("settings.json", """{ "ads": false, "orvane": { "allowedPeers": [null] } }""", "allowedPeers")]
    [InlineData("settings.json", """{ "ads": false, "orvane": { "probeAddress": "::1" } }""", "orvane.probeAddress")]
    [InlineData("settings.json", "", "line 1")]
    [InlineData("remote-config.json", """{ "spawnBot": false, """, "line 1")]
    [InlineData("remote-config.json", """{ "spawnBot": false, "logEnable": "yes" }""", "logEnable")]
    [InlineData("remote-config.json", "null", "object")]
    public void Malformed_file_gives_one_error_and_the_shipped_defaults(string file, string text, string place)
    {
        WriteFile(file, text);
        Launch();

        string error = Assert.Single(TakeErrors()).Text;
        Assert.Contains(file, error);
        Assert.Contains(place, error);
        // The player's file must stay as it was, so that it can still be corrected.
        Assert.Equal(text, File.ReadAllText(Path.Combine(DataFolder, file)));
        // The remote rows also carry a valid spawnBot of false. Reading true here shows that a
        // file with one fault is dropped whole, not merged in part.
        Assert.True(PellarAdsSdk.IsRewardedReady() && RemoteConfig.CONFIG.spawnBot);
        Assert.Equal(300, RemoteConfig.CONFIG.GetTimeStartToShowInterstitial());
    }

    [Theory]
    [InlineData("settings.json", ForeignEntry.Pipe, "is a pipe")]
    [InlineData("settings.json", ForeignEntry.Huge, "is larger than")]
    [InlineData("remote-config.json", ForeignEntry.Device, "is a device")]
    [InlineData("remote-config.json", ForeignEntry.Pipe, "is a pipe")]
    public void A_file_that_is_no_file_of_ours_gives_one_error_and_the_shipped_defaults(
        string file,
        string entry,
        string reason
    )
    {
        ForeignEntry.Put(entry, Path.Combine(DataFolder, file));
        // The counter covers the current thread, and it is read before the launch so that setup
        // does not count. The limit is 64 << 20, or 67,108,864 bytes, which catches a launch that
        // pulls the huge entry into memory.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Launch();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 20);
        string error = Assert.Single(TakeErrors()).Text;
        Assert.Contains($"{file}: {file} {reason}", error);
        Assert.True(PellarAdsSdk.IsRewardedReady() && RemoteConfig.CONFIG.spawnBot);
    }

    [Fact]
    public void Settings_name_only_what_differs()
    {
        WriteSettings(
            new { pellarConfig = new { appToken = "mine" }, pellar = new { storeAddress = "https://store.test/" } }
        );
        Launch();

        // The trailing slash of the store address is removed, so paths can be joined to it with
        // one slash.
        Assert.Equal(
            ("mine", "https://store.test"),
            (PellarConfig.CONFIG.appToken, PellarServices.Current.Settings.StoreAddress)
        );
        Assert.True(PellarAdsSdk.IsRewardedReady());
    }

    [Fact]
    public void Without_cards_to_draw_an_advertisement_ends_by_itself()
    {
        // Starting from null separates a reward that was refused from one that was never answered;
        // both would fail the check at the end.
        bool? reward = null;
        // Installs the local services directly and without fake cards, so nothing can press close
        // and the show has to finish by time alone.
        LocalServices.Install();
        PellarSdk.InitOnStartup();
        StepUntil(PellarAdsSdk.IsRewardedReady);
        PellarAdsSdk.ShowRewarded(earned => reward = earned, "Shop");
        StepSeconds(5.1f);

        Assert.True(reward);
    }

    [Theory]
    [MemberData(nameof(ForeignEntry.NoFiles), MemberType = typeof(ForeignEntry))]
    public void A_journal_that_is_no_file_of_ours_is_set_aside_with_one_line_and_the_events_are_kept(string entry)
    {
        var path = Path.Combine(DataFolder, "analytics.jsonl");
        // The entry must be in place before the services are installed and the first event is
        // written.
        ForeignEntry.Put(entry, path);
        Install();
        PellarServices.Current.AppServices.LogEvent("first", new AnalyticsParameter("n", 1));
        PellarServices.Current.AppServices.LogEvent("second", new AnalyticsParameter("n", 2));

        // Two events give one error line: the entry is moved aside once, and both events land in a
        // fresh journal.
        Assert.EndsWith($"is kept as {path}.damaged", Assert.Single(TakeErrors()).Text);
        Assert.Null(SafeFile.WhyNotAFile(path));
        Assert.Equal(["first", "second"], AnalyticsEvents());
    }

    [Fact]
    public void Journal_stays_bounded_and_keeps_the_newest_lines()
    {
        Install();
        // The texts alone come to 100 times 10,000 characters, about a million bytes. The sum is
        // taken over the whole data folder, so older journal files count as well.
        for (int i = 0; i < 100; i++)
            PellarServices.Current.AppServices.LogEvent(
                $"e{i}",
                new AnalyticsParameter("text", new string('x', 10_000))
            );

        Assert.InRange(
            new DirectoryInfo(DataFolder).GetFiles().Sum(file => file.Length),
            1,
            2 * Local.Journal.MaxBytes
        );
        Assert.Equal("e99", AnalyticsEvents()[^1]);
    }

    [Fact]
    public void Review_ticket_works_once()
    {
        Install();
        IStoreReview review = PellarServices.Current.Review;
        ReviewOperation request = review.RequestFlow();
        // The ticket is read after the request has finished, and both launches then use the same
        // one. The second must not end without an error.
        StepUntil(() => request.IsDone);
        ReviewOperation[] launches = [review.LaunchFlow(request.Ticket), review.LaunchFlow(request.Ticket)];
        Step();

        Assert.Equal([true, false], launches.Select(launch => launch is { IsDone: true, Error: null }));
    }

    /// <summary>
    /// The space is escaped and the semicolon stays inside the single argument. A bare path, a file
    /// address and an option give no command.
    /// </summary>
    [Theory]
    [InlineData("https://store.test/a b?id=x;rm", "https://store.test/a%20b?id=x;rm")]
    [InlineData("/store/apps/details?id=x", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("--help", null)]
    public void Browser_gets_only_web_addresses_and_no_shell(string address, string? argument)
    {
        var command = SystemBrowser.Command(address);

        Assert.Equal(argument, command?.ArgumentList[^1]);
        // Comparing with true also passes when there is no command at all, which the rejected rows
        // need.
        Assert.NotEqual(true, command?.UseShellExecute);
    }
}
