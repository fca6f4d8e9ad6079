using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Settings;

/// <summary>
/// The GRAPHICS part of the settings: a preset and its parts. A part left unset follows the
/// preset; choosing a preset clears the parts so that they follow it again, and setting a part
/// keeps it whatever the preset. AUTO is MEDIUM on a software renderer and HIGH otherwise.
/// </summary>
public static class GraphicsSettings
{
    public const int Auto = 0;
    public const int Low = 1;
    public const int Medium = 2;
    public const int High = 3;

    public static readonly ChoiceSetting Preset = new("graphics", ["AUTO", "LOW", "MEDIUM", "HIGH"], Auto);
    public static readonly ChoiceSetting AntialiasingPart = new("antialiasing", ["OFF", "EDGE FILTER", "2X MSAA", "4X MSAA"]);
    public static readonly ChoiceSetting Shadows = new("shadows", ["OFF", "1024", "2048"]);
    public static readonly ChoiceSetting RenderScale = new("renderScale", ["50%", "67%", "75%", "85%", "100%"]);
    public static readonly ChoiceSetting VSync = new("vsync", ["ON", "OFF"]);
    public static readonly ChoiceSetting FrameCap = new("frameCap", ["NONE", "30", "60", "120"]);

    /// <summary>The parts, in the settings panel's order.</summary>
    public static IReadOnlyList<ChoiceSetting> Parts { get; } = [AntialiasingPart, Shadows, RenderScale, VSync, FrameCap];

    private static readonly int[] ShadowSizes = [0, 1024, 2048];
    private static readonly float[] Scales = [0.5f, 2f / 3f, 0.75f, 0.85f, 1f];
    private static readonly int[] Caps = [0, 30, 60, 120];

    // Each preset's choice of every part, in the order of Parts; LOW, MEDIUM, HIGH.
    private static readonly int[][] PresetParts =
    [
        [0, 0, 2, 0, 0],
        [1, 1, 4, 0, 0],
        [3, 2, 4, 0, 0],
    ];

    /// <summary>Whether the graphics driver draws in software; AUTO reads it. The window sets it once it knows its driver.</summary>
    public static bool SoftwareRenderer { get; set; }

    /// <summary>LOW, MEDIUM or HIGH for this run alone (<c>--graphics</c>), standing in for the stored preset and parts alike; null reads the stored ones.</summary>
    public static int? RunPreset { get; set; }

    /// <summary>Whether a driver's renderer string names a software rasteriser.</summary>
    public static bool IsSoftware(string? renderer) =>
        renderer is not null && (renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("software", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase));

    /// <summary>LOW, MEDIUM or HIGH: the stored preset with AUTO made concrete.</summary>
    public static int ResolvedPreset(PreferenceStore store) => Resolve(Preset.Read(store));

    /// <summary>The quality the stored settings ask for, or the run's preset's (<see cref="RunPreset"/>), which leaves them as stored.</summary>
    public static GraphicsQuality Current(PreferenceStore store)
    {
        if (RunPreset is { } run) return OfPreset(run);
        var preset = ResolvedPreset(store);
        return Make(Part(store, preset, 0), Part(store, preset, 1), Part(store, preset, 2), Part(store, preset, 3), Part(store, preset, 4), preset);
    }

    /// <summary>The quality of LOW, MEDIUM or HIGH (AUTO made concrete) as the preset sets it.</summary>
    public static GraphicsQuality OfPreset(int preset)
    {
        var parts = PresetParts[Resolve(preset) - 1];
        return Make(parts[0], parts[1], parts[2], parts[3], parts[4], Resolve(preset));
    }

    private static GraphicsQuality Make(int antialiasing, int shadows, int scale, int vsync, int cap, int preset) =>
        new((Antialiasing)antialiasing, ShadowSizes[shadows], Scales[scale], vsync == 0, Caps[cap], preset != Low);

    private static int Part(PreferenceStore store, int preset, int index) =>
        Parts[index].Read(store) is var stored and >= 0 ? stored : PresetParts[preset - 1][index];

    /// <summary>The choice <paramref name="setting"/> shows: the stored one; for a part left unset, its preset's.</summary>
    public static int Shown(PreferenceStore store, ChoiceSetting setting)
    {
        var part = IndexOfPart(setting);
        return part < 0 ? Math.Max(setting.Read(store), 0) : Part(store, ResolvedPreset(store), part);
    }

    /// <summary>Any choice setting's next choice (after the last, the first); a new preset clears the parts so they follow it.</summary>
    public static void Advance(PreferenceStore store, ChoiceSetting setting)
    {
        if (setting == Preset)
        {
            Preset.Write(store, (Preset.Read(store) + 1) % Preset.Choices.Count);
            foreach (var part in Parts) part.Reset(store);
            return;
        }
        setting.Write(store, (Shown(store, setting) + 1) % setting.Choices.Count);
    }

    private static int IndexOfPart(ChoiceSetting setting)
    {
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] == setting) return i;
        }
        return -1;
    }

    private static int Resolve(int preset) => preset == Auto ? (SoftwareRenderer ? Medium : High) : preset;
}
