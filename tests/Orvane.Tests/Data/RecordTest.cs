namespace Orvane.Tests;

/// <summary>A test with two record types, and a way to start the application again.</summary>
public abstract class RecordTest : WorldTest
{
    protected RecordTest()
    {
        OrvaneSettings.Current = new OrvaneSettings();
        Relaunch();
    }

    protected static string WalletPath => LocalData.GetPath(LocalData.GetKey<Wallet>());
    protected static string SequencePath => DataChecker.SEQUENCE_FILE_PATH;

    protected void Relaunch()
    {
        Restart();
        LocalData.Unload();
        Wallet.Unload();
        Progress.Unload();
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
