using System.Text;

namespace Orvane;

/// <summary>
/// One HTTP request to the data server, read whole: its head line by line, then a body of the declared length. Every
/// header line is kept as it came, so that a header given twice is seen as such.
/// </summary>
internal sealed class DataRequest
{
    private const int MostHeadBytes = 16 << 10;
    private const int MostBodyBytes = 4 << 20;
    private static readonly byte[] EndOfHead = "\r\n\r\n"u8.ToArray();

    private DataRequest(string method, string target, List<(string Name, string Value)> headers)
    {
        Method = method;
        Target = target;
        Headers = headers;
    }

    public string Method { get; }

    /// <summary>The path and query as the request line gives them.</summary>
    public string Target { get; }

    public IReadOnlyList<(string Name, string Value)> Headers { get; }

    public byte[] Body { get; private set; } = [];

    /// <summary>The path of the target, or null when the target is no path.</summary>
    public string? Path =>
        Target.StartsWith('/') && Uri.TryCreate($"http://localhost{Target}", UriKind.Absolute, out var url)
            ? url.AbsolutePath
            : null;

    /// <summary>The header's value; null when it is missing.</summary>
    public string? Header(string name) => Headers.FirstOrDefault(header => Is(header, name)).Value;

    public int Count(string name) => Headers.Count(header => Is(header, name));

    /// <summary>The character encoding that the content type declares; UTF-8 when it declares none that is known.</summary>
    public Encoding ContentEncoding
    {
        get
        {
            var charset = Header("Content-Type")
                ?.Split(';')
                .Select(parameter => parameter.Trim())
                .FirstOrDefault(parameter => parameter.StartsWith("charset=", StringComparison.OrdinalIgnoreCase));
            try
            {
                return charset is null ? Encoding.UTF8 : Encoding.GetEncoding(charset["charset=".Length..].Trim('"'));
            }
            catch (ArgumentException)
            {
                return Encoding.UTF8;
            }
        }
    }

    /// <summary>Reads one request; null when what came is no request that this server understands.</summary>
    public static async Task<DataRequest?> ReadAsync(Stream stream, CancellationToken cancel)
    {
        var buffer = new byte[MostHeadBytes];
        int filled = 0,
            end;
        while ((end = buffer.AsSpan(0, filled).IndexOf(EndOfHead)) < 0)
        {
            if (filled == buffer.Length)
                return null;
            var read = await stream.ReadAsync(buffer.AsMemory(filled), cancel);
            if (read == 0)
                return null;
            filled += read;
        }

        if (Parse(Encoding.Latin1.GetString(buffer, 0, end)) is not { } request)
            return null;
        var length = request.Count("Content-Length") switch
        {
            0 => 0,
            1 when int.TryParse(request.Header("Content-Length"), out var declared) => declared,
            _ => -1,
        };
        // A body in chunks is not read: the tools that this server is for declare its length.
        if (length is < 0 or > MostBodyBytes || request.Count("Transfer-Encoding") > 0)
            return null;

        var body = new byte[length];
        var early = Math.Min(filled - end - EndOfHead.Length, length);
        buffer.AsSpan(end + EndOfHead.Length, early).CopyTo(body);
        await stream.ReadExactlyAsync(body.AsMemory(early), cancel);
        request.Body = body;
        return request;
    }

    private static DataRequest? Parse(string head)
    {
        // Only CR LF ends a line. A CR or LF on its own would start a line of its own in the log, and any other
        // control character would work on the terminal that shows it.
        var lines = head.Split("\r\n");
        if (lines.Any(line => line.Any(c => char.IsControl(c) && c != '\t')))
            return null;
        if (lines[0].Split(' ') is not [var method, var target, var version] || !version.StartsWith("HTTP/1."))
            return null;

        List<(string, string)> headers = [];
        foreach (var line in lines.Skip(1))
        {
            // A line that goes on from the one before it could make two headers read as one.
            var colon = line.IndexOf(':');
            if (colon <= 0 || char.IsWhiteSpace(line[0]) || char.IsWhiteSpace(line[colon - 1]))
                return null;
            headers.Add((line[..colon], line[(colon + 1)..].Trim(' ', '\t')));
        }
        return new DataRequest(method, target, headers);
    }

    private static bool Is((string Name, string Value) header, string name) =>
        header.Name.Equals(name, StringComparison.OrdinalIgnoreCase);
}
