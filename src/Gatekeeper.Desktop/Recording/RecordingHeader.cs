using System.Text;
using System.Text.Json;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Preferences;
using static Gatekeeper.Desktop.Recording.RecordingFields;

namespace Gatekeeper.Desktop.Recording;

/// <summary>
/// The first line of a recording: the format and its version, and everything a run starts from
/// besides its input (the seed, the scene, who answers host calls and how, the language asked
/// for, the bots, the display size, the frame time, the preference file's content), so that a
/// replay starts exactly where the recorded run did.
/// </summary>
public sealed record RecordingHeader
{
    public const string FormatName = "gatekeeper-input";
    public const int FormatVersion = 1;

    public int Seed { get; init; }

    /// <summary>The scene the run started in; null for the start scene.</summary>
    public string? Scene { get; init; }

    public HostMode Host { get; init; }

    /// <summary>How the development host answered (with <see cref="HostMode.Dev"/>).</summary>
    public DevHostSettings? HostSettings { get; init; }

    /// <summary>The language the command line asked for; null for the stored one.</summary>
    public string? Language { get; init; }

    public bool Autoplay { get; init; }

    /// <summary>The autoplay bot's round length before it leaves (<c>--autoplay-leave</c>); null when it stays.</summary>
    public float? AutoplayLeave { get; init; }

    /// <summary>The monkey drove the run, so a replay checks its invariants too.</summary>
    public bool Monkey { get; init; }

    /// <summary>Where it was recorded (for the reader; a replay runs either way).</summary>
    public bool Headless { get; init; }

    public int Width { get; init; }

    public int Height { get; init; }

    /// <summary>The time of a frame whose line gives none.</summary>
    public float FrameDelta { get; init; }

    /// <summary>The preference file's content as the run began (an object of typed entries).</summary>
    public string Preferences { get; init; } = "{}";

    public void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteString("format", FormatName);
        json.WriteNumber("version", FormatVersion);
        json.WriteNumber("seed", Seed);
        if (Scene is null) json.WriteNull("scene");
        else json.WriteString("scene", Scene);
        json.WriteString("host", Host == HostMode.Dev ? "dev" : "none");
        if (HostSettings is not null) WriteCompact(json, "devhost", HostSettings.ToJson());
        if (Language is null) json.WriteNull("language");
        else json.WriteString("language", Language);
        json.WriteBoolean("autoplay", Autoplay);
        if (AutoplayLeave is { } leave) json.WriteNumber("autoplayLeave", leave);
        json.WriteBoolean("monkey", Monkey);
        json.WriteBoolean("headless", Headless);
        json.WriteStartArray("display");
        json.WriteNumberValue(Width);
        json.WriteNumberValue(Height);
        json.WriteEndArray();
        json.WriteNumber("frameDelta", FrameDelta);
        WriteCompact(json, "preferences", Preferences);
        json.WriteEndObject();
    }

    /// <summary>The header of a recording of <paramref name="session"/>'s run, as it stands before its first frame.</summary>
    public static RecordingHeader Of(GameSession session, LaunchOptions options, bool headless)
    {
        var engine = session.Engine;
        // What the store holds is what the file holds once pending changes are written.
        engine.Preferences.Flush();
        var file = engine.Preferences.FilePath;
        byte[]? content;
        try
        {
            content = PreferenceFileCheck.ReadFile(file);
        }
        catch (Exception unusable) when (unusable is IOException or UnauthorizedAccessException)
        {
            // The store kept nothing from such a file either: the run started from empty preferences.
            content = null;
        }
        return new RecordingHeader
        {
            Seed = session.Seed,
            Scene = options.Scene,
            Host = options.Host,
            HostSettings = session.HostSettings,
            Language = options.Language,
            Autoplay = options.Autoplay,
            AutoplayLeave = options.AutoplayLeave,
            Monkey = options.Monkey,
            Headless = headless,
            Width = engine.Display.Width,
            Height = engine.Display.Height,
            FrameDelta = HeadlessLoop.FrameDelta,
            Preferences = content is not null && PreferenceFileCheck.ProblemIn(content) is null ? Encoding.UTF8.GetString(content) : "{}",
        };
    }

    /// <summary>The header in <paramref name="line"/>; an <see cref="InvalidDataException"/> says what is wrong with it.</summary>
    public static RecordingHeader Read(JsonElement line)
    {
        if (line.ValueKind != JsonValueKind.Object || !line.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != FormatName)
            throw new InvalidDataException($"it is not a recording of the game (the first line has no \"format\":\"{FormatName}\")");
        var version = Int(Required(line, "version"), "'version'");
        if (version != FormatVersion) throw new InvalidDataException($"it is a recording of format version {version}; this game reads version {FormatVersion}");
        var host = NonEmptyText(Required(line, "host"), "'host'") switch
        {
            "dev" => HostMode.Dev,
            "none" => HostMode.None,
            var other => throw new InvalidDataException($"'host' is dev or none, not '{other}'"),
        };
        var language = OptionalText(line, "language");
        if (language is not (null or LanguageSwitch.Chinese or LanguageSwitch.English)) throw new InvalidDataException($"'language' is zh, en or null, not '{language}'");
        var display = Required(line, "display");
        if (display.ValueKind != JsonValueKind.Array || display.GetArrayLength() != 2) throw new InvalidDataException("'display' must be [width, height]");
        var frameDelta = Finite(Required(line, "frameDelta"), "'frameDelta'");
        if (frameDelta < 0f) throw new InvalidDataException("'frameDelta' must not be negative");
        return new RecordingHeader
        {
            Seed = Int(Required(line, "seed"), "'seed'"),
            Scene = OptionalText(line, "scene"),
            Host = host,
            HostSettings = host == HostMode.Dev ? ReadHostSettings(line) : null,
            Language = language,
            Autoplay = OptionalBool(line, "autoplay"),
            AutoplayLeave = OptionalPositive(line, "autoplayLeave"),
            Monkey = OptionalBool(line, "monkey"),
            Headless = OptionalBool(line, "headless"),
            Width = PositiveInt(display[0], "the display width"),
            Height = PositiveInt(display[1], "the display height"),
            FrameDelta = frameDelta,
            Preferences = ReadPreferences(Required(line, "preferences")),
        };
    }

    /// <summary>The options of the recorded run, for its replay with preferences in <paramref name="preferencesPath"/>.</summary>
    public LaunchOptions ApplyTo(LaunchOptions options, string preferencesPath) => options with
    {
        Seed = Seed,
        Scene = Scene,
        Host = Host,
        Language = Language,
        Autoplay = Autoplay,
        AutoplayLeave = AutoplayLeave,
        Prefs = preferencesPath,
    };

    // Values kept as JSON text (indented, as files write them) go into the one line compact.
    private static void WriteCompact(Utf8JsonWriter json, string key, string value)
    {
        using var document = JsonDocument.Parse(value);
        json.WritePropertyName(key);
        document.RootElement.WriteTo(json);
    }

    private static DevHostSettings ReadHostSettings(JsonElement line)
    {
        if (!line.TryGetProperty("devhost", out var settings)) return new DevHostSettings();
        try
        {
            return DevHostSettings.FromJson(settings.GetRawText());
        }
        catch (JsonException bad)
        {
            throw new InvalidDataException($"'devhost' is unusable: {bad.Message}");
        }
    }

    private static string ReadPreferences(JsonElement preferences)
    {
        var text = preferences.GetRawText();
        var problem = preferences.ValueKind == JsonValueKind.Object ? PreferenceFileCheck.ProblemIn(Encoding.UTF8.GetBytes(text)) : "it is not an object";
        return problem is null ? text : throw new InvalidDataException($"'preferences' is unusable: {problem}");
    }
}
