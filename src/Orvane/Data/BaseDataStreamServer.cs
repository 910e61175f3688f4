using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvane;

/// <summary>
/// Lets a developer read (GET) and replace (POST) the application's records at <c>/ClassName</c> while it runs. Only
/// <see cref="OrvaneSettings.allowedPeers"/> are served, one request at a time, on the main thread.
/// </summary>
public sealed class BaseDataStreamServer : Behaviour
{
    public const ushort PORT = 8282;

    private const int ProbePort = 65530;
    private const string ErrorReply = "Error";

    [Designer]
    public int port = PORT;

    private Dictionary<string, Type> allDataType = [];
    private IPNetwork[] _allowedPeers = [];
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
        IPAddress address = LocalAddress(OrvaneSettings.Current.probeAddress);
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
        if (!IsAllowed(request.RemoteEndPoint.Address) || request.Url?.AbsolutePath is not ['/', _, ..] path)
            return ErrorReply;

        try
        {
            return request switch
            {
                { HttpMethod: "GET" } => Load(RecordType(path)),
                { HttpMethod: "POST", HasEntityBody: true } => Save(RecordType(path), await ReadBody(request)),
                _ => ErrorReply,
            };
        }
        catch (Exception e)
        {
            return e.Message;
        }
    }

    private bool IsAllowed(IPAddress peer) => _allowedPeers.Any(network => network.Contains(peer));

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
