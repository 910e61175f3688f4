using Pellar.Core.Pref;

namespace Pellar;

/// <summary>The SDK's addresses and pass phrase. An empty address switches its feature off.</summary>
public sealed class PellarSettings
{
    /// <summary>Base address of the log server, such as <c>https://logs.example.com:8181/log/v1</c>.</summary>
    public string logServer = "";

    /// <summary>Endpoint of the leaderboard server, such as <c>https://ranks.example.com/socket.io/</c>.</summary>
    public string leaderboardServer = "";

    /// <summary>The Engine.IO revision that the leaderboard server speaks: 3 or 4.</summary>
    public int socketRevision = 4;

    /// <summary>Scheme and host of the app store, such as <c>https://store.example.com</c>.</summary>
    public string storeAddress = "";

    public string prefPassPhrase = EncryptUtils.DefaultKey;

    /// <summary>The store's address, ready for a path to be appended.</summary>
    public string StoreAddress => storeAddress.TrimEnd('/');
}
