using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Gatekeeper.Content.Home;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Platform.Files;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Desktop.DevHost;

/// <summary>
/// How the development host answers: how long an ad point's placeholder shows and whether it
/// covers the game as a host's ad would, the length of a
/// simulated rewarded video, the scene objects that receive the cash rewards (their requests name
/// none), and the answers to the compliance requests ("-1" hides the item). Read from a JSON file (docs/devhost.md); every key is optional.
/// Read and written by reflection, which a trimmed build keeps working: it keeps this assembly whole.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The desktop's own assembly is kept whole by trimming.")]
public sealed record DevHostSettings
{
    /// <summary>Environment setting that points the settings file elsewhere.</summary>
    public const string EnvironmentVariable = "GATEKEEPER_DEVHOST";

    public const string FileName = "devhost.json";

    public const float MaxVideoSeconds = 120f;

    public const float MaxAdSeconds = 60f;

    /// <summary>The largest settings file read; a whole one with every key is a few hundred bytes.</summary>
    public const long MaxFileBytes = 64 * 1024;

    /// <summary>The longest mail address there can be.</summary>
    public const int MaxAddressLength = 254;

    /// <summary>The longest link or other compliance answer taken.</summary>
    public const int MaxLinkLength = 2000;

    /// <summary>The longest scene object name taken.</summary>
    public const int MaxNameLength = 254;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>Seconds before a rewarded video can be closed with its reward.</summary>
    public float VideoSeconds { get; init; } = 5f;

    /// <summary>Real seconds an ad point's placeholder stays up unless closed; 0 shows none (the call is only logged).</summary>
    public float AdSeconds { get; init; } = 3f;

    /// <summary>Ad points show as a host's ads would, over the game (a banner strip, an interstitial window); otherwise as a small note in a corner that covers nothing.</summary>
    public bool ShowAds { get; init; }

    /// <summary>The object whose <c>AddCash</c> a "WatchVideoGetCash" video rewards (the main menu's).</summary>
    public string CashObject { get; init; } = HomeMenu.ObjectName;

    /// <summary>The object whose <c>AddCashPanel</c> a "WatchVideoGetCashPanel" video rewards (the play HUD's).</summary>
    public string CashPanelObject { get; init; } = PlayHud.ObjectName;

    /// <summary>The answer to "SetEmail": the mailbox name the game shows before its mail domain.</summary>
    public string Email { get; init; } = "service";

    public string MoreGame { get; init; } = "1";

    public string Policy { get; init; } = "1";

    public string Zhuxiao { get; init; } = "1";

    /// <summary>The file named by <see cref="EnvironmentVariable"/>, else <see cref="FileName"/> beside the preference file.</summary>
    public static string DefaultPath(string preferencesPath)
    {
        var configured = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(configured)) return configured;
        return Path.Combine(Path.GetDirectoryName(Path.GetFullPath(preferencesPath)) ?? ".", FileName);
    }

    /// <summary>The settings in <paramref name="path"/>; the defaults when there is no file, or after one warning when it cannot be used.</summary>
    public static DevHostSettings Load(string path, EngineLog log)
    {
        try
        {
            if (!OutsideFile.Exists(path)) return new DevHostSettings();
            return FromJson(OutsideFile.ReadAllText(path, MaxFileBytes));
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"Development host settings {path} are unusable ({failure.Message.TrimEnd('.')}); the development host uses its defaults.");
            return new DevHostSettings();
        }
    }

    /// <summary>Settings written as JSON (a settings file's text); a <see cref="JsonException"/> says what is wrong.</summary>
    public static DevHostSettings FromJson(string json)
    {
        var settings = JsonSerializer.Deserialize<DevHostSettings>(json, Json) ?? throw new JsonException("the file holds null instead of an object");
        settings.Check();
        return settings;
    }

    /// <summary>These settings as a settings file would write them, every key included.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Json);

    private void Check()
    {
        if (!(VideoSeconds >= 0f && VideoSeconds <= MaxVideoSeconds))
            throw new JsonException($"videoSeconds must be between 0 and {MaxVideoSeconds}, not {VideoSeconds}");
        if (!(AdSeconds >= 0f && AdSeconds <= MaxAdSeconds))
            throw new JsonException($"adSeconds must be between 0 and {MaxAdSeconds}, not {AdSeconds}");
        RequireName(CashObject, "cashObject");
        RequireName(CashPanelObject, "cashPanelObject");
        RequireText(Email, "email", MaxAddressLength);
        RequireText(MoreGame, "moreGame", MaxLinkLength);
        RequireText(Policy, "policy", MaxLinkLength);
        RequireText(Zhuxiao, "zhuxiao", MaxLinkLength);
    }

    private static void RequireName(string? value, string key)
    {
        if (string.IsNullOrWhiteSpace(value)) throw new JsonException($"{key} must name a scene object");
        RequireLength(value, key, MaxNameLength);
    }

    // Any text is an answer, the empty one included; only a missing value is refused.
    private static void RequireText(string? value, string key, int maxLength)
    {
        if (value is null) throw new JsonException($"{key} must be a string, not null");
        RequireLength(value, key, maxLength);
    }

    private static void RequireLength(string value, string key, int maxLength)
    {
        if (value.Length > maxLength) throw new JsonException($"{key} must be at most {maxLength} characters long, not {value.Length}");
    }
}
