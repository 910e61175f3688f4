namespace Pellar;

/// <summary>The device's web browser.</summary>
public interface IBrowser
{
    /// <summary>Opens an http or https address. False if it is anything else or no browser could be started.</summary>
    bool Open(string address);
}
