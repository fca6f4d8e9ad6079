/*
 * Turns a setting's number into display text in the invariant culture, so decimals show a point
 * whatever the system language.
 */
using System.Globalization;

namespace Gatekeeper.Game.Settings;

/// <summary>How the settings panel writes a number setting's value.</summary>
public static class SettingFormats
{
    /// <summary>
    /// Scales the fraction before rounding: 0.756 reads 76%.
    /// </summary>
    public static string Percent(float value) => (value * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";

    public static string Factor(float value) => value.ToString("0.00", CultureInfo.InvariantCulture) + "×";

    public static string Degrees(float value) => value.ToString("0", CultureInfo.InvariantCulture) + "°";
}
