using System.Text.Json;
using System.Text.Json.Nodes;
using Pellar.Local;

namespace Pellar.Tests;

/// <summary>A test of the SDK over the local services, with the files that a user would write.</summary>
public abstract class SdkTest : WorldTest
{
    protected FakeCards Cards { get; } = new();
    protected LocalServices Services { get; private set; } = null!;

    protected IEnumerable<string> Lines => Logged.Select(entry => entry.Text);

    protected void WriteFile(string name, string text) => SafeFile.Write(Path.Combine(DataFolder, name), text);

    protected void WriteSettings(object settings) => WriteFile("settings.json", JsonSerializer.Serialize(settings));

    protected void WriteRemote(object values) => WriteFile("remote-config.json", JsonSerializer.Serialize(values));

    protected void Install() => Services = LocalServices.Install(Cards);

    /// <summary>
    /// Starts the SDK and gives the remote configuration and the first advertisements time to arrive.
    /// </summary>
    protected void Launch()
    {
        Install();
        PellarSdk.InitOnStartup();
        StepSeconds(0.5f);
    }

    protected JsonNode[] Journal(string name)
    {
        string path = Path.Combine(DataFolder, $"{name}.jsonl");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    protected string[] AnalyticsEvents() => [.. Journal("analytics").Select(entry => $"{entry["name"]}")];

    /// <summary>The data of a journal's entries with this name, as compact JSON.</summary>
    protected string[] Entries(string journal, string name) =>
        [.. Journal(journal).Where(entry => $"{entry["name"]}" == name).Select(entry => entry["data"]!.ToJsonString())];
}
