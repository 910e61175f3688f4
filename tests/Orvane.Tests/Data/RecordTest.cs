namespace Orvane.Tests;

/// <summary>A test with two record types, and a way to start the application again.</summary>
public abstract class RecordTest : WorldTest
{
    protected RecordTest() => OrvaneSettings.Current = Settings;

    /// <summary>What each launch is configured with, as the application's settings file would.</summary>
    protected OrvaneSettings Settings { get; set; } = new();

    protected static string WalletPath => LocalData.GetPath(LocalData.GetKey<Wallet>());
    protected static string SequencePath => DataChecker.SEQUENCE_FILE_PATH;

    /// <summary>Starts the application again; only what is on disk carries over.</summary>
    protected void Relaunch()
    {
        Restart();
        OrvaneSettings.Current = Settings;
    }
}

public sealed class Wallet : BaseData<Wallet>
{
    public int coins = 5;
    public string owner = "";
}

public sealed class Progress : BaseData<Progress>
{
    public int level;
}
