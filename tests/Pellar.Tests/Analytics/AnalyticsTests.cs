/*
 * Checks how one logged event is spread over the analytics and attribution services, and what
 * happens when the app services cannot start. Loggers are placed on one scene object and the
 * results are read back from the local journals. The other tests swap in a failing service or call
 * the messaging handlers directly, then compare the printed lines.
 */
namespace Pellar.Tests;

public sealed class AnalyticsTests : SdkTest
{
    [Fact]
    public void Fan_out_reaches_each_logger_in_its_own_form()
    {
        Install();
        var host = new SceneObject("Loggers");
        host.Add<AppServicesLogger>();
        host.Add(new AttributionLogger { eventToTokens = { ["x"] = "t1" } });
        PellarLogger logger = host.Add<PellarLogger>();

        // Analytics keeps numbers as numbers but turns the boolean into the text True, while
        // attribution gets each value as text.
        logger.Log("x", "level", 3, "share", 0.5f, "won", true);
        // The trailing b has no value and is dropped alone. The event has no attribution token
        // either, so attribution still holds a single event entry.
        logger.Log("odd", "a", 1, "b");
        logger.LogIAP("gems", 1.5, "EUR", "receipt");

        Assert.Equal(["""{"level":3,"share":0.5,"won":"True"}"""], Entries("analytics", "x"));
        Assert.Equal(["""{"a":1}"""], Entries("analytics", "odd"));
        Assert.Contains("""{"key":"level","value":"3"}""", Assert.Single(Entries("attribution", "event")));
    }

    [Fact]
    public void Failed_dependency_check_leaves_analytics_and_remote_configuration_off()
    {
        Install();
        PellarServices local = PellarServices.Current;
        // Copying the record swaps one service and leaves the others local.
        PellarServices.Install(local with { AppServices = new Unavailable() });
        RemoteConfig builtIn = RemoteConfig.CONFIG;
        AppServicesManager.Init();
        Step(5);
        AppServicesManager.Log("ad_show_rewarded");

        Assert.Contains("Could not resolve all AppServices dependencies: UnavailableDisabled", Lines);
        // The same instance proves that no remote values were applied as a new configuration.
        Assert.Same(builtIn, RemoteConfig.CONFIG);
    }

    [Fact]
    public void Messaging_logs_what_happened_but_never_the_token()
    {
        AppServicesManager.OnTokenReceived(null, "s3cret");
        AppServicesManager.OnMessageReceived(null, new PushMessage(From: "us", Data: new Dictionary<string, string>()));
        Assert.False(
            AppServicesManager.LogTaskCompletion(Task.FromException(new AppServicesException("E7", "no")), "Sub")
        );

        // The last line is compared by its start alone, because the text after the error code is
        // left open.
        Assert.Equal(
            ["Received Registration Token: ********", "Received a new message", "from: us", "Sub encounted an error."],
            Lines.SkipLast(1)
        );
        Assert.StartsWith("Error.E7: ", Lines.Last());
    }

    /// <summary>
    /// Reports a failed dependency check. Messaging and remote values throw when touched, and a
    /// logged event fails the test, so use after the failed check is noticed.
    /// </summary>
    private sealed class Unavailable : IAppServices
    {
        public IPushMessaging Messaging => throw new NotSupportedException();
        public IRemoteValues RemoteValues => throw new NotSupportedException();

        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.UnavailableDisabled);

        public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) => Assert.Fail(name);
    }
}
