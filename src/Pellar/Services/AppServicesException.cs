namespace Pellar;

/// <summary>A failure that the app-services provider reports with a code of its own.</summary>
public sealed class AppServicesException(string errorCode, string message) : Exception(message)
{
    public string ErrorCode { get; } = errorCode;
}
