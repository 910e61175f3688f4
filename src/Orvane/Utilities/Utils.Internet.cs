using System.Globalization;
using System.Text.Json;

namespace Orvane;

// Routines that ask a server; with no address in the settings they end at once.
public static partial class Utils
{
    private const string HttpDate = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const string LocationPath =
        "/json?fields=query,status,countryCode,regionName,city,timezone,offset,currency&lang=en";

    /// <summary>In local time; the smallest date while a query runs and after one has failed.</summary>
    public static DateTime internetTimeResult
    {
        get => Answers.Value.Time;
        private set => Answers.Value.Time = value;
    }

    /// <summary>The result of the last query that succeeded.</summary>
    public static IpAndLocationData? ipAndLocationResult
    {
        get => Answers.Value.Location;
        private set => Answers.Value.Location = value;
    }

    private static readonly WorldLocal<InternetAnswers> Answers = new(() => new());

    private static string TIME_HOST => OrvaneSettings.Current.timeHost;
    private static string LOCATION_HOST => OrvaneSettings.Current.locationHost.TrimEnd('/');

    public static IEnumerator<Wait> GetTimeFromInternet()
    {
        internetTimeResult = DateTime.MinValue;
        if (TIME_HOST == "")
            yield break;

        using var request = WebRequest.Get(TIME_HOST);
        yield return Wait.For(request);

        string? date = request.Succeeded ? request.GetHeader("date") : null;
        if (DateTime.TryParseExact(date, HttpDate, null, DateTimeStyles.AssumeUniversal, out DateTime time))
            internetTimeResult = time;
        else
            Log.Exception(new HttpRequestException(request.Error ?? $"The reply has no usable date: '{date}'"));
    }

    public static IEnumerator<Wait> GetIpAndLocation()
    {
        if (LOCATION_HOST == "")
            yield break;

        using var request = WebRequest.Get(LOCATION_HOST + LocationPath);
        yield return Wait.For(request);
        if (request.Error is { } error)
        {
            Log.Error(error);
            yield break;
        }

        Log.Info(request.Text);
        if (ReadLocation(request.Text) is { status: "success" } location)
        {
            location.ip = location.query;
            ipAndLocationResult = location;
        }
        else
            Log.Error($"GetLocation error{request.Text}");
    }

    private static IpAndLocationData? ReadLocation(string json)
    {
        try
        {
            return JsonWrapper.FromJsonOverwrite<IpAndLocationData>(json, null);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class InternetAnswers
    {
        public DateTime Time;
        public IpAndLocationData? Location;
    }
}
