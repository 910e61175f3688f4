using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Engine;

/// <summary>An HTTP GET that runs off the main thread. A routine waits for it, then reads the outcome.</summary>
public sealed class WebRequest : IPending, IDisposable
{
    public const float DefaultTimeout = 30;

    private const int MaxBodyBytes = 4 * 1024 * 1024;
    private const string IllegalInAddress = "\"#<>\\^`{|}";

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxBodyBytes,
    };

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Task<Outcome> _outcome;

    private WebRequest(string url, float timeoutSeconds)
    {
        Url = url;
        _cancellation.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        CancellationToken token = _cancellation.Token;
        _outcome = Task.Run(() => Send(url, token));
    }

    public string Url { get; }

    public bool IsDone => _outcome.IsCompleted;

    /// <summary>Whether the server has answered with a success status.</summary>
    public bool Succeeded => IsDone && Error == null;

    /// <summary>What went wrong, for a log line; null while running and after a success.</summary>
    public string? Error => Result?.Error;

    public string Text => Result?.Text ?? "";

    private Outcome? Result => IsDone ? _outcome.Result : null;

    /// <summary>
    /// Starts a request. Path and query go out as written, except that characters no address can hold are escaped.
    /// A bad address is a failed request, not an exception.
    /// </summary>
    public static WebRequest Get(string url, float timeoutSeconds = DefaultTimeout) => new(url, timeoutSeconds);

    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool IsWebAddress([NotNullWhen(true)] string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";

    /// <summary>A header of the reply as it was sent, also of a reply with an error status.</summary>
    public string? GetHeader(string name) => Result?.Headers?.GetValueOrDefault(name);

    /// <summary>Abandons the request if it is still running.</summary>
    public void Dispose()
    {
        if (!_cancellation.IsCancellationRequested)
            _cancellation.Cancel();
        _cancellation.Dispose();
    }

    private static async Task<Outcome> Send(string url, CancellationToken token)
    {
        if (!IsWebAddress(url))
            return new Outcome($"Not an http or https address: '{url}'");

        try
        {
            using HttpResponseMessage reply = await Client.GetAsync(Verbatim(url), token);
            string text = await reply.Content.ReadAsStringAsync(token);
            var headers = reply.Headers.NonValidated.ToDictionary(
                header => header.Key,
                header => header.Value.ToString(),
                StringComparer.OrdinalIgnoreCase
            );
            string? error = reply.IsSuccessStatusCode ? null : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}";
            return new Outcome(error, text, headers);
        }
        catch (OperationCanceledException)
        {
            return new Outcome("Request timed out");
        }
        catch (Exception e)
        {
            return new Outcome(e.Message);
        }
    }

    // Uri would rewrite escapes that a server may compare as text. With that switched off it checks nothing either,
    // so blanks and line breaks have to be kept out of the request line here.
    private static Uri Verbatim(string url)
    {
        int authority = url.IndexOf("//", StringComparison.Ordinal) + 2;
        int path = url.IndexOfAny(['/', '?', '#'], authority) is >= 0 and var found ? found : url.Length;

        var address = new StringBuilder(url[..path]);
        if (path == url.Length || url[path] != '/')
            address.Append('/');
        foreach (byte b in Encoding.UTF8.GetBytes(url[path..]))
        {
            if (b is <= 32 or >= 127 || IllegalInAddress.Contains((char)b))
                address.Append($"%{b:X2}");
            else
                address.Append((char)b);
        }
        return new Uri(
            address.ToString(),
            new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true }
        );
    }

    private sealed record Outcome(string? Error, string Text = "", Dictionary<string, string>? Headers = null);
}
