using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvane;

/// <summary>
/// Lets a developer read (GET) and replace (POST, as JSON) the application's records at <c>/ClassName</c> while it
/// runs. Only <see cref="OrvaneSettings.allowedPeers"/> are served, one request at a time, on the main thread, and
/// never a web page: a request that names another host or comes from another origin is refused.
/// </summary>
public sealed class BaseDataStreamServer : Behaviour
{
    public const ushort PORT = 8282;

    private const int ProbePort = 65530;
    private const string ErrorReply = "Error";
    private const string JsonType = "application/json";

    [Designer]
    public int port = PORT;

    private Dictionary<string, Type> allDataType = [];
    private IPNetwork[] _allowedPeers = [];
    private IPAddress _address = IPAddress.Loopback;
    private HttpListener? listener;

    /// <summary>The text of the label on the screen; null unless the server is running.</summary>
    public string? serverInfo { get; private set; }

    protected override void OnStart()
    {
        allDataType = LocalData.GetAllBaseData().ToDictionary(type => type.Name);
        if (allDataType.Count == 0)
            return;

        // Everything that can fail comes before the listener starts.
        _allowedPeers = [.. OrvaneSettings.Current.allowedPeers.Select(OrvaneSettings.ParsePeer)];
        bool isLocalOnly = _allowedPeers.All(peer => IPAddress.IsLoopback(peer.BaseAddress));
        IPAddress address = _address = LocalAddress(OrvaneSettings.Current.probeAddress);
        listener = new HttpListener { Prefixes = { $"http://{(isLocalOnly ? IPAddress.Loopback : "*")}:{port}/" } };
        listener.Start();

        serverInfo = $"Data host: {address}";
        OverlayLabel.Create(Transform, new Rect(15, 50, 300, 25), Color.Red).Text = serverInfo;
        SceneObject.KeepAcrossScenes();
        _ = Serve(listener);
    }

    protected override void OnDestroy() => listener?.Close();

    // Connecting a datagram socket sends nothing; it only picks the interface that leads to the address.
    private static IPAddress LocalAddress(string probeAddress)
    {
        if (probeAddress == "")
            return IPAddress.Loopback;

        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(IPAddress.Parse(probeAddress), ProbePort);
        return ((IPEndPoint)socket.LocalEndPoint!).Address;
    }

    private async Task Serve(HttpListener source)
    {
        while (source.IsListening)
        {
            try
            {
                HttpListenerContext context = await source.GetContextAsync();
                using HttpListenerResponse response = context.Response;
                byte[] body = Encoding.UTF8.GetBytes(await Answer(context.Request));
                response.ContentType = "text/html";
                response.ContentEncoding = Encoding.UTF8;
                response.ContentLength64 = body.Length;
                await response.OutputStream.WriteAsync(body);
            }
            catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
            {
                if (source.IsListening)
                    Log.Warning($"A data request was cut off: {e.Message}");
            }
        }
    }

    private async Task<string> Answer(HttpListenerRequest request)
    {
        Log.Info($"{request.Url}");
        if (
            !IsAllowed(request.RemoteEndPoint.Address)
            || !IsAddressedHere(request)
            || request.Url?.AbsolutePath is not ['/', _, ..] path
        )
            return ErrorReply;

        try
        {
            return request switch
            {
                { HttpMethod: "GET" } => Load(RecordType(path)),
                { HttpMethod: "POST", HasEntityBody: true } when IsJson(request) => Save(
                    RecordType(path),
                    await ReadBody(request)
                ),
                _ => ErrorReply,
            };
        }
        catch (Exception e)
        {
            return e.Message;
        }
    }

    private bool IsAllowed(IPAddress peer) => _allowedPeers.Any(network => network.Contains(peer));

    /// <summary>
    /// Whether the request names this server and comes from no web page. A page can reach the port only through a
    /// browser, which says where the page is from and which host it asked for.
    /// </summary>
    private bool IsAddressedHere(HttpListenerRequest request) =>
        IsThisServer(request.Headers["Host"], withScheme: false)
        && (request.Headers["Origin"] is not { } origin || IsThisServer(origin, withScheme: true));

    private bool IsThisServer(string? address, bool withScheme)
    {
        if (!Uri.TryCreate(withScheme ? address : $"http://{address}", UriKind.Absolute, out var uri))
            return false;
        if (uri.Scheme != Uri.UriSchemeHttp || uri.Port != port || uri.PathAndQuery != "/")
            return false;
        return uri.IsLoopback || IPAddress.TryParse(uri.Host, out var host) && host.Equals(_address);
    }

    /// <summary>A web page can post plain text or a form to any address without asking, but JSON only with leave.</summary>
    private static bool IsJson(HttpListenerRequest request) =>
        request.ContentType?.Split(';')[0].Trim().Equals(JsonType, StringComparison.OrdinalIgnoreCase) == true;

    private Type RecordType(string path) =>
        allDataType.GetValueOrDefault(path[1..]) ?? throw new KeyNotFoundException($"No record type at {path}");

    private static async Task<string> ReadBody(HttpListenerRequest request)
    {
        using var reader = new StreamReader(request.InputStream, request.ContentEncoding);
        return await reader.ReadToEndAsync();
    }

    private static string Load(Type type) =>
        JsonWrapper.ToJson(((IRecord)Activator.CreateInstance(type)!).LoadCurrent());

    private static string Save(Type type, string json)
    {
        var record = (IRecord)JsonWrapper.FromJson(json, type);
        record.Save();
        return record.SaveFailure?.Message ?? "Successfully";
    }
}
