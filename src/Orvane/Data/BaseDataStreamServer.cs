using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvane;

/// <summary>
/// Lets a developer read (GET) and replace (POST, as JSON) the application's records at <c>/ClassName</c> while it
/// runs. Only <see cref="OrvaneSettings.allowedPeers"/> are served, one request at a time, on the main thread, and
/// never a web page: a request that names another host or comes from another origin is refused, and so is one that
/// gives its host, origin or content type twice, as only one of them could have been checked.
/// </summary>
public sealed class BaseDataStreamServer : Behaviour
{
    public const ushort PORT = 8282;

    private const int ProbePort = 65530;
    private const string ErrorReply = "Error";
    private const string JsonType = "application/json";
    private const int MostOpen = 8;
    private static readonly string[] OnceOnly = ["Host", "Origin", "Content-Type"];

    // A peer that stops half-way keeps its connection open no longer than this.
    private static readonly TimeSpan RequestTime = TimeSpan.FromSeconds(10);

    [Designer]
    public int port = PORT;

    private Dictionary<string, Type> allDataType = [];
    private IPNetwork[] _allowedPeers = [];
    private IPAddress _address = IPAddress.Loopback;
    private TcpListener? listener;
    private int _open;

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
        listener = new TcpListener(isLocalOnly ? IPAddress.Loopback : IPAddress.Any, port);
        listener.Start();

        serverInfo = $"Data host: {address}";
        OverlayLabel.Create(Transform, new Rect(15, 50, 300, 25), Color.Red).Text = serverInfo;
        SceneObject.KeepAcrossScenes();
        _ = Serve(listener);
    }

    protected override void OnDestroy()
    {
        listener?.Stop();
        listener = null;
    }

    // Connecting a datagram socket sends nothing; it only picks the interface that leads to the address.
    private static IPAddress LocalAddress(string probeAddress)
    {
        if (probeAddress == "")
            return IPAddress.Loopback;

        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(IPAddress.Parse(probeAddress), ProbePort);
        return ((IPEndPoint)socket.LocalEndPoint!).Address;
    }

    private async Task Serve(TcpListener source)
    {
        while (listener == source)
        {
            try
            {
                // A peer that is refused is closed before anything is read, so that it holds no connection open.
                TcpClient client = await source.AcceptTcpClientAsync();
                if (_open < MostOpen && IsAllowed(((IPEndPoint)client.Client.RemoteEndPoint!).Address))
                    _ = Handle(source, client);
                else
                    client.Dispose();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                if (listener == source)
                    Log.Warning($"A data request was cut off: {e.Message}");
            }
        }
    }

    // Each connection is read on its own, so that one that stops half-way holds up no other; the answers, and with
    // them every load and save, still run on the main thread one at a time.
    private async Task Handle(TcpListener source, TcpClient client)
    {
        _open++;
        try
        {
            using var timeout = new CancellationTokenSource(RequestTime);
            NetworkStream stream = client.GetStream();
            DataRequest? request = await DataRequest.ReadAsync(stream, timeout.Token);
            string reply = request is null ? ErrorReply : Answer(request);
            await stream.WriteAsync(Reply(reply), timeout.Token);
        }
        catch (Exception e)
            when (e is SocketException or IOException or ObjectDisposedException or OperationCanceledException)
        {
            if (listener == source)
                Log.Warning($"A data request was cut off: {e.Message}");
        }
        finally
        {
            client.Dispose();
            _open--;
        }
    }

    /// <summary>Every reply is a page of UTF-8 text, after which the connection is closed.</summary>
    private static byte[] Reply(string text)
    {
        byte[] body = Encoding.UTF8.GetBytes(text);
        string head =
            $"HTTP/1.1 200 OK\r\nContent-Type: text/html; charset=utf-8\r\nContent-Length: {body.Length}\r\n"
            + "Connection: close\r\n\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. body];
    }

    private string Answer(DataRequest request)
    {
        Log.Info($"http://{request.Header("Host")}{request.Target}");
        if (!IsAddressedHere(request) || request.Path is not ['/', _, ..] path)
            return ErrorReply;

        try
        {
            return request switch
            {
                { Method: "GET" } => Load(RecordType(path)),
                { Method: "POST", Body.Length: > 0 } when IsJson(request) => Save(
                    RecordType(path),
                    request.ContentEncoding.GetString(request.Body)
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
    private bool IsAddressedHere(DataRequest request) =>
        OnceOnly.All(name => request.Count(name) <= 1)
        && IsThisServer(request.Header("Host"), withScheme: false)
        && (request.Header("Origin") is not { } origin || IsThisServer(origin, withScheme: true));

    private bool IsThisServer(string? address, bool withScheme)
    {
        if (!Uri.TryCreate(withScheme ? address : $"http://{address}", UriKind.Absolute, out var uri))
            return false;
        if (uri.Scheme != Uri.UriSchemeHttp || uri.Port != port || uri.PathAndQuery != "/")
            return false;
        return uri.IsLoopback || IPAddress.TryParse(uri.Host, out var host) && host.Equals(_address);
    }

    /// <summary>A web page can post plain text or a form to any address without asking, but JSON only with leave.</summary>
    private static bool IsJson(DataRequest request) =>
        request.Header("Content-Type")?.Split(';')[0].Trim().Equals(JsonType, StringComparison.OrdinalIgnoreCase)
        == true;

    private Type RecordType(string path) =>
        allDataType.GetValueOrDefault(path[1..]) ?? throw new KeyNotFoundException($"No record type at {path}");

    private static string Load(Type type) =>
        JsonWrapper.ToJson(((IRecord)Activator.CreateInstance(type)!).LoadCurrent());

    private static string Save(Type type, string json)
    {
        var record = (IRecord)JsonWrapper.FromJson(json, type);
        record.Save();
        return record.SaveFailure?.Message ?? "Successfully";
    }
}
