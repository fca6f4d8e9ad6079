namespace Gatekeeper.Game.Localization;

/// <summary>The localization table as read from its JSON asset: the groups in order, a group's position being its number.</summary>
public sealed class JsonLocalizationModel
{
    public LocalizationScenceDataModel?[]? AllData;
}
