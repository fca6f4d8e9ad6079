using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.Localization;

/// <summary>
/// An engine whose asset folder holds the given localization table text (none: no table file),
/// and a table read from it. The engine's own table (<see cref="Install"/>) is what the
/// components under test read.
/// </summary>
public sealed class TableFixture : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gatekeeper-table-").FullName;

    public TableFixture(string? tableJson)
    {
        if (tableJson is not null) File.WriteAllText(TablePath, tableJson);
        Host = new HeadlessHost(assetFolder: folder);
    }

    public HeadlessHost Host { get; }

    public string TablePath => Path.Combine(folder, JsonDataManager.TablePath + ".json");

    public IEnumerable<string> Warnings => Host.Log.Messages(LogLevel.Warning);

    /// <summary>A table read afresh from this engine's asset folder.</summary>
    public JsonDataManager Read() => (JsonDataManager)Activator.CreateInstance(typeof(JsonDataManager), nonPublic: true)!;

    /// <summary>The engine's own table, the one <c>JsonDataManager.Instance</c> answers with.</summary>
    public JsonDataManager Install() => JsonDataManager.Instance;

    /// <summary>A table of group 0 holding <paramref name="texts"/> (key, Chinese, English) and group 1 holding "OnlyInGroup1".</summary>
    public static string Json(params (string Key, string Chinese, string English)[] texts)
    {
        var entries = string.Join(",", texts.Select(t => $$"""{"TextName":"{{t.Key}}","TextLanguage":["{{t.Chinese}}","{{t.English}}"]}"""));
        return $$"""{"AllData":[{"ScenceName":"UI","Data":[{{entries}}]},{"ScenceName":"Other","Data":[{"TextName":"OnlyInGroup1","TextLanguage":["一","One"]}]}]}""";
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
