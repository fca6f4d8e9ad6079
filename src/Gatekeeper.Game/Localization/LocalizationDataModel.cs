namespace Gatekeeper.Game.Localization;

/// <summary>One text of the localization table: its key and its text in each language (Chinese first, then English).</summary>
public sealed class LocalizationDataModel
{
    public string? TextName;

    public string[]? TextLanguage;
}
