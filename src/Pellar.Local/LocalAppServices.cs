/*
 * Records analytics events through a journal and gives the other app services ready answers. The
 * dependency check reports available, and the nested messaging object completes requests without
 * doing anything.
 */
namespace Pellar.Local;

/// <summary>Analytics into <c>analytics.jsonl</c>, remote configuration from a file, and no push messages.</summary>
internal sealed class LocalAppServices(string dataFolder) : IAppServices
{
    private readonly Journal _journal = new(Path.Combine(dataFolder, "analytics.jsonl"));

    public IPushMessaging Messaging { get; } = new SilentMessaging();
    public IRemoteValues RemoteValues { get; } = new RemoteValuesFile(dataFolder);

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new OrderedDictionary<string, object>();
        // Parameters go in through the indexer, so a repeated name overwrites the earlier value
        // but keeps its position: a=1, b=2, a=3 is journaled as a=3, b=2.
        foreach (AnalyticsParameter parameter in parameters)
            values[parameter.Name] = parameter.Value;
        _journal.Append(name, values);
    }

    /// <summary>Grants every request; nobody is there to send a message or issue a token.</summary>
    private sealed class SilentMessaging : IPushMessaging
    {
        /// <summary>
        /// Both events discard their handlers, so subscribing keeps no reference to the subscriber.
        /// </summary>
        public event EventHandler<PushMessage>? MessageReceived
        {
            add { }
            remove { }
        }
        public event EventHandler<string>? TokenReceived
        {
            add { }
            remove { }
        }

        public bool TokenRegistrationOnInitEnabled { get; set; } = true;

        public Task SubscribeAsync(string topic) => Task.CompletedTask;

        public Task RequestPermissionAsync() => Task.CompletedTask;
    }
}
