/*
 * Checks how the effective graphics quality is worked out from the stored preset, the parts set on
 * their own, the preset given for one run and the kind of renderer. GraphicsSettings.Current
 * combines these: a run preset comes before everything stored, a stored part before the stored
 * preset, and AUTO chooses by the renderer flag. The stored choices live in a preferences file in
 * a temporary folder for each test. The run preset and the renderer flag are static, so Dispose
 * has to put them back.
 */
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.Settings;

public sealed class GraphicsSettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gatekeeper-graphics-").FullName;

    private string PreferencesPath => Path.Combine(folder, "p.json");

    public void Dispose()
    {
        // These two outlive the test instance. Left set, they would change what Current answers in
        // the next test, such as the HIGH values expected from AUTO.
        GraphicsSettings.SoftwareRenderer = false;
        GraphicsSettings.RunPreset = null;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Only antialiasing and shadow size differ between the two cases. Scale 1, vertical sync on,
    /// no frame cap and far detail hold for both.
    /// </summary>
    [Theory]
    [InlineData(false, Antialiasing.Multisample4, 2048, true)]
    [InlineData(true, Antialiasing.EdgeFilter, 1024, true)]
    public void Auto_is_high_on_a_graphics_card_and_medium_on_a_software_renderer(bool software, Antialiasing antialiasing, int shadows, bool farDetail)
    {
        using var host = new HeadlessHost(preferencesPath: PreferencesPath);
        GraphicsSettings.SoftwareRenderer = software;

        var quality = GraphicsSettings.Current(host.Engine.Preferences);

        Assert.Equal((antialiasing, shadows, 1f, true, 0, farDetail), (quality.Antialiasing, quality.ShadowSize, quality.RenderScale, quality.VSync, quality.FrameCap, quality.FarDetail));
    }

    [Fact]
    public void A_part_set_on_its_own_outlasts_the_preset_until_a_new_preset_is_chosen()
    {
        using var host = new HeadlessHost(preferencesPath: PreferencesPath);
        var store = host.Engine.Preferences;
        GraphicsSettings.Preset.Write(store, GraphicsSettings.Low);
        Assert.Equal((Antialiasing.Off, 0, 0.75f), Parts(GraphicsSettings.Current(store)));

        // Advance steps on from the value in force, even when it comes from the preset. LOW gives
        // shadows 0 and scale 0.75, so one step leads to 1024 and 0.85, while antialiasing, not
        // touched, stays off.
        GraphicsSettings.Advance(store, GraphicsSettings.Shadows);
        GraphicsSettings.Advance(store, GraphicsSettings.RenderScale);
        Assert.Equal((Antialiasing.Off, 1024, 0.85f), Parts(GraphicsSettings.Current(store)));
        // Shown answers with a position in the list of choices, not a size: 1024 is the second
        // choice, so 1.
        Assert.Equal(1, GraphicsSettings.Shown(store, GraphicsSettings.Shadows));

        // LOW steps to MEDIUM, and the parts follow it again.
        GraphicsSettings.Advance(store, GraphicsSettings.Preset);
        Assert.Equal(GraphicsSettings.Medium, GraphicsSettings.Preset.Read(store));
        Assert.Equal((Antialiasing.EdgeFilter, 1024, 1f), Parts(GraphicsSettings.Current(store)));
        // Choosing a preset removes the stored parts. If their keys stayed, the scale would still
        // be 0.85 and not MEDIUM's 1.
        Assert.All(GraphicsSettings.Parts, part => Assert.False(store.HasKey(part.Key)));

        // The last choice steps round to the first.
        GraphicsSettings.Advance(store, GraphicsSettings.Preset);
        GraphicsSettings.Advance(store, GraphicsSettings.Preset);
        Assert.Equal(GraphicsSettings.Auto, GraphicsSettings.Preset.Read(store));
    }

    [Fact]
    public void A_run_preset_stands_in_for_the_stored_settings_and_leaves_them_as_they_are()
    {
        using var host = new HeadlessHost(preferencesPath: PreferencesPath);
        var store = host.Engine.Preferences;
        // A part stored on its own would normally win over a preset, so this shows that the run
        // preset overrides parts as well.
        GraphicsSettings.AntialiasingPart.Write(store, (int)Antialiasing.Multisample2);
        GraphicsSettings.RunPreset = GraphicsSettings.Low;

        var quality = GraphicsSettings.Current(store);

        Assert.Equal((Antialiasing.Off, 0, 0.75f), Parts(quality));
        Assert.False(quality.FarDetail);
        // The run preset is applied on reading only, so the player's own choice is still there for
        // a run without one.
        Assert.Equal((int)Antialiasing.Multisample2, GraphicsSettings.AntialiasingPart.Read(store));
    }

    /// <summary>
    /// Choices are stored as strings, so an int or a float is bad whatever its value, and a string
    /// has to name a listed choice. The last argument tells the two repairs apart: a bad preset is
    /// overwritten with the default, a bad part loses its key.
    /// </summary>
    [Theory]
    [InlineData("graphics", "{\"string\": \"ULTRA\"}", true)]
    [InlineData("graphics", "{\"int\": 2}", true)]
    [InlineData("shadows", "{\"string\": \"4096\"}", false)]
    [InlineData("renderScale", "{\"float\": 0.5}", false)]
    public void A_bad_stored_choice_is_one_warning_and_the_default(string key, string entry, bool storesDefault)
    {
        // The lower-case "off" is a valid entry beside the bad one, so it must neither raise a
        // second warning nor be lost in the repair.
        File.WriteAllText(PreferencesPath, $"{{\"{key}\": {entry}, \"vsync\": {{\"string\": \"off\"}}}}");
        using var host = new HeadlessHost(preferencesPath: PreferencesPath);
        var store = host.Engine.Preferences;

        Assert.Equal(1, GameSettings.Check(store, host.Engine.Log));

        Assert.Contains($"'{key}'", Assert.Single(host.Log.Messages(LogLevel.Warning)), StringComparison.Ordinal);
        // A bad preset is AUTO again; a bad part follows the preset (HIGH here) again.
        Assert.Equal(storesDefault, store.HasKey(key));
        Assert.Equal((Antialiasing.Multisample4, 2048, 1f), Parts(GraphicsSettings.Current(store)));
        // A choice is read in any case: "off" is OFF.
        Assert.False(GraphicsSettings.Current(store).VSync);
    }

    /// <summary>
    /// The name is found within a longer string, such as one with a version after it. A hardware
    /// driver's string does not match, and null counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData(null, false)]
    public void A_software_renderer_is_told_by_its_renderer_string(string? renderer, bool software) =>
        Assert.Equal(software, GraphicsSettings.IsSoftware(renderer));

    /// <summary>
    /// Leaves out vertical sync, frame cap and far detail, so that a preset can be compared as one
    /// short tuple.
    /// </summary>
    private static (Antialiasing, int, float) Parts(GraphicsQuality quality) => (quality.Antialiasing, quality.ShadowSize, quality.RenderScale);
}
