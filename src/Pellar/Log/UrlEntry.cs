namespace Pellar;

/// <summary>A request that waits in the log client's queue.</summary>
internal sealed class UrlEntry(string url, int retryCount)
{
    public string url = url;
    public int retryCount = retryCount;
}
