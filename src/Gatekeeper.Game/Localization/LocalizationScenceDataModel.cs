namespace Gatekeeper.Game.Localization;

/// <summary>One group of the localization table: its name (never used for lookups) and its texts in file order.</summary>
public sealed class LocalizationScenceDataModel
{
    public string? ScenceName;

    public LocalizationDataModel?[]? Data;
}
