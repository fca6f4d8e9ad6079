/*
 * Checks how the development host's settings are read from a JSON file and where that file is
 * looked for. The tests write a file into a temporary folder, load it, and compare both the
 * settings and the lines that reached the log. The rule throughout is all or nothing: a usable
 * file overrides what it names, a missing one gives the defaults silently, and an unusable one
 * gives the defaults with a single warning. No case expects an exception to reach the caller.
 */
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Desktop.Tests.DevHost;

public sealed class DevHostSettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-devhost-");
    private readonly EngineLog log = new();
    private readonly MemoryLogSink lines = new();

    /// <summary>
    /// Attaches the memory sink before any test body runs, so an empty list really means that
    /// nothing was logged.
    /// </summary>
    public DevHostSettingsTests() => log.AddSink(lines);

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Writes under the regular settings name and replaces an earlier file, so a test can call it
    /// twice to try two contents.
    /// </summary>
    private string Write(string json)
    {
        var path = Path.Combine(folder.FullName, DevHostSettings.FileName);
        File.WriteAllText(path, json);
        return path;
    }

    [Fact]
    public void A_missing_file_gives_the_defaults_silently()
    {
        var settings = DevHostSettings.Load(Path.Combine(folder.FullName, "none.json"), log);

        Assert.Equal(new DevHostSettings(), settings);
        Assert.Equal((5f, "MenuManager", "HUD", "service", "1", "1", "1"),
            (settings.VideoSeconds, settings.CashObject, settings.CashPanelObject, settings.Email, settings.MoreGame, settings.Policy, settings.Zhuxiao));
        Assert.Empty(lines.Lines);
    }

    [Fact]
    public void A_file_sets_what_it_names_and_keeps_the_other_defaults()
    {
        // The comment and the comma after the last entry are not strict JSON; the loader must
        // accept both, since people edit this file by hand.
        var path = Write("""
            {
              // a short video for trying the flow
              "videoSeconds": 1.5,
              "adSeconds": 0,
              "showAds": true,
              "cashPanelObject": "GameHud",
              "policy": "-1",
            }
            """);

        var settings = DevHostSettings.Load(path, log);

        Assert.Equal(new DevHostSettings { VideoSeconds = 1.5f, AdSeconds = 0f, ShowAds = true, CashPanelObject = "GameHud", Policy = "-1" }, settings);
        Assert.Empty(lines.Lines);
    }

    /// <summary>
    /// The rows cover text that does not parse, JSON of the wrong shape, a misspelled key, numbers
    /// out of range, values of the wrong type, and a blank object name. A misspelled key is refused
    /// rather than ignored, so a typing error cannot pass unnoticed.
    /// </summary>
    [Theory]
    [InlineData("not json", "invalid JSON literal")]
    [InlineData("[1, 2]", "could not be converted")]
    [InlineData("null", "holds null")]
    [InlineData("""{"videoSecond": 3}""", "'videoSecond'")]
    [InlineData("""{"videoSeconds": -1}""", "between 0 and 120")]
    [InlineData("""{"videoSeconds": "5"}""", "$.videoSeconds")]
    [InlineData("""{"adSeconds": 61}""", "adSeconds must be between 0 and 60")]
    [InlineData("""{"showAds": "yes"}""", "$.showAds")]
    [InlineData("""{"email": null}""", "email must be a string")]
    [InlineData("""{"email": 7}""", "$.email")]
    [InlineData("""{"cashObject": " "}""", "cashObject must name a scene object")]
    public void A_bad_file_gives_one_warning_and_the_defaults(string json, string reason)
    {
        var path = Write(json);

        var settings = DevHostSettings.Load(path, log);

        // Nothing from a bad file is kept, not even entries that would have been valid alone.
        Assert.Equal(new DevHostSettings(), settings);
        var warning = Assert.Single(lines.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.StartsWith($"Development host settings {path} are unusable (", warning.Message, StringComparison.Ordinal);
        // Passing the message as the second argument prints the real warning when the expected
        // reason is missing.
        Assert.True(warning.Message.Contains(reason, StringComparison.Ordinal), warning.Message);
        Assert.EndsWith("); the development host uses its defaults.", warning.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Tests both sides of the limit. A text of exactly the longest length must change the settings
    /// without a warning, and one more character must bring back the defaults with a message that
    /// names the key, the limit and the actual length.
    /// </summary>
    [Theory]
    [InlineData("email", DevHostSettings.MaxAddressLength)]
    [InlineData("policy", DevHostSettings.MaxLinkLength)]
    [InlineData("moreGame", DevHostSettings.MaxLinkLength)]
    [InlineData("cashObject", DevHostSettings.MaxNameLength)]
    public void A_text_is_taken_up_to_its_length_and_one_character_more_gives_the_defaults(string key, int longest)
    {
        Assert.NotEqual(new DevHostSettings(), DevHostSettings.Load(Write($"{{\"{key}\": \"{new string('a', longest)}\"}}"), log));
        Assert.Empty(lines.Lines);

        Assert.Equal(new DevHostSettings(), DevHostSettings.Load(Write($"{{\"{key}\": \"{new string('a', longest + 1)}\"}}"), log));
        // The log is shared by both loads, so a single line here also confirms that the first load
        // added none.
        Assert.Contains($"({key} must be at most {longest} characters long, not {longest + 1});", Assert.Single(lines.Lines).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A directory with the settings file's name does exist, unlike a missing file, so it has to be
    /// reported instead of passed over silently.
    /// </summary>
    [Fact]
    public void A_folder_in_place_of_the_file_gives_one_warning_and_the_defaults()
    {
        var path = Path.Combine(folder.FullName, DevHostSettings.FileName);
        Directory.CreateDirectory(path);

        Assert.Equal(new DevHostSettings(), DevHostSettings.Load(path, log));
        Assert.Equal($"Development host settings {path} are unusable (it is a folder, not a regular file); the development host uses its defaults.", Assert.Single(lines.Lines).Message);
    }

    [Fact]
    public void The_file_lies_beside_the_preferences_unless_the_environment_names_one()
    {
        // Environment variables belong to the whole process, so the old value is kept and put back
        // in the finally block even when an assertion fails.
        var before = Environment.GetEnvironmentVariable(DevHostSettings.EnvironmentVariable);
        try
        {
            // Setting null removes the variable, so the path must come from the folder of the
            // preference file. Once the variable is set, its value is used as it stands and the
            // preference path no longer matters.
            Environment.SetEnvironmentVariable(DevHostSettings.EnvironmentVariable, null);
            Assert.Equal(Path.Combine(folder.FullName, "devhost.json"), DevHostSettings.DefaultPath(Path.Combine(folder.FullName, "preferences.json")));
            Environment.SetEnvironmentVariable(DevHostSettings.EnvironmentVariable, "/tmp/elsewhere.json");
            Assert.Equal("/tmp/elsewhere.json", DevHostSettings.DefaultPath(Path.Combine(folder.FullName, "preferences.json")));
        }
        finally
        {
            Environment.SetEnvironmentVariable(DevHostSettings.EnvironmentVariable, before);
        }
    }
}
