using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Assets;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Localization;

/// <summary>
/// The localization table, read once from the text asset "UILanguageTextConfig" through
/// <see cref="AssetsManager"/>: texts by key within numbered groups (a group's number is its
/// position in the file), each the list of that text in every language. Within a group the first
/// entry of a key wins. A table that is missing, unreadable, too large or too deeply nested is
/// one warning and an empty table; an entry without a key or without both a Chinese and an
/// English text is left out, so lookups of it answer absent and labels keep their own text.
/// </summary>
public sealed class JsonDataManager : Singleton2<JsonDataManager>
{
    public const string TablePath = "UILanguageTextConfig";

    /// <summary>Longest table text read, in characters; the shipped table is a few kilobytes.</summary>
    public const int MaxTableLength = 4 * 1024 * 1024;

    /// <summary>The table nests six levels (root, groups, group, texts, text, languages); deeper text is refused.</summary>
    public const int MaxTableDepth = 8;

    public JsonLocalizationModel LocalizationData = new();

    private readonly Dictionary<int, Dictionary<string, string[]>> LocalizationDic;

    private JsonDataManager()
    {
        LocalizationDic = [];
        ParseLocalizationData();
    }

    /// <summary>Readies the table's reader (the serializer's description of the table's types), so the first labels do not wait for it; safe on another thread.</summary>
    public static void Prepare() => JsonFields.FromJson<JsonLocalizationModel>("{}", MaxTableDepth);

    /// <summary>The texts of <paramref name="TextName"/> in group <paramref name="scenceID"/> (the same array on every call), or null when the table has no such group or key.</summary>
    public string[]? FindLocalizationText(string TextName, int scenceID)
    {
        if (!LocalizationDic.TryGetValue(scenceID, out var group)) return null;
        return group.TryGetValue(TextName, out var texts) ? texts : null;
    }

    private void ParseLocalizationData()
    {
        if (ReadTable() is not { AllData: { } groups } table) return;
        LocalizationData = table;
        var ignored = 0;
        for (var g = 0; g < groups.Length; g++)
        {
            var texts = new Dictionary<string, string[]>(StringComparer.Ordinal);
            if (groups[g]?.Data is { } data)
            {
                foreach (var entry in data)
                {
                    if (entry is { TextName: { } key, TextLanguage: { Length: >= 2 } languages } && !Array.Exists(languages, text => text is null))
                        texts.TryAdd(key, languages);
                    else
                        ignored++;
                }
            }
            else
            {
                ignored++;
            }
            LocalizationDic.Add(g, texts);
        }
        if (ignored > 0)
            Log.Warning($"Localization table '{TablePath}': {ignored} entries lack a key, their texts or a Chinese and an English text and are left out; their labels keep their own text.");
    }

    /// <summary>The parsed table with its list of groups, or null (after one warning) when there is no usable one.</summary>
    private static JsonLocalizationModel? ReadTable()
    {
        JsonLocalizationModel? table = null;
        var problem = Singleton2<AssetsManager>.Instance.GetAsset(TablePath) switch
        {
            null => Resources.RefusalOf(TablePath) is { } refused ? $"was not read ({refused})" : "is missing",
            not TextAsset => "is not a text asset",
            TextAsset { text.Length: > MaxTableLength } asset => $"is over {MaxTableLength} characters long ({asset.text.Length})",
            TextAsset asset => Parse(asset.text, out table),
        };
        if (problem is null) return table;
        Log.Warning($"Localization table '{TablePath}' {problem}: every label keeps its own text.");
        return null;
    }

    /// <summary>Reads the table from <paramref name="json"/>; the reason it is unusable, or null.</summary>
    private static string? Parse(string json, out JsonLocalizationModel? table)
    {
        try
        {
            table = JsonFields.FromJson<JsonLocalizationModel>(json, MaxTableDepth);
        }
        catch (System.Text.Json.JsonException unreadable)
        {
            table = null;
            return "is not a readable table (" + unreadable.Message + ")";
        }
        return table?.AllData is null ? "has no \"AllData\" list of groups" : null;
    }
}
