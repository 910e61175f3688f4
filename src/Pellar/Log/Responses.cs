/*
 * Holds the log server's replies: a status and message common to all, which the session and
 * property replies extend with their own data.
 */
namespace Pellar;

/// <summary>What the log server answers to every request.</summary>
public class Response
{
    public int status;
    public string? message;
}

public sealed class SessionStartResponse : Response
{
    public const int STATUS_OK = 0;
    public const int STATUS_REDIRECT = 1;
    public const int STATUS_DISABLE_LOG = 2;

    public string? sessionId;
    public string? baseUrl;
}

public sealed class GetPropertiesResponse<T> : Response
{
    public T? clientData;
}
