/*
 * Checks how the game settings are read, put right, written and reset through a preferences file
 * on disk. Each test points a headless host at p.json in its own temporary folder, and a second
 * host on the same path plays the part of the next run. GameSettings.Check goes over the stored
 * entries, logs a warning for a bad one and returns how many it found. A file with prepared
 * content has to be written before the host that reads it is created.
 */
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.Settings;

public sealed class GameSettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gatekeeper-settings-").FullName;

    private string PreferencesPath => Path.Combine(folder, "p.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_fresh_file_reads_every_default_without_a_warning_or_a_write()
    {
        using var host = new HeadlessHost(preferencesPath: PreferencesPath);
        var store = host.Engine.Preferences;

        Assert.Equal(0, GameSettings.Check(store, host.Engine.Log));

        Assert.Empty(host.Log.Messages(LogLevel.Warning));
        Assert.Equal((1f, 1f, 1f, false, 60f, false),
            (GameSettings.Music.Read(store), GameSettings.Effects.Read(store), GameSettings.Sensitivity.Read(store),
             GameSettings.InvertLook.Read(store), GameSettings.FieldOfView.Read(store), GameSettings.FullScreen.Read(store)));
        // Reading a missing setting gives its default without storing it, so the keys are still
        // absent after the check and the six reads.
        Assert.All(GameSettings.All, setting => Assert.False(store.HasKey(setting.Key)));
    }

    /// <summary>
    /// The rows cover values past a limit and values of the wrong type. Sensitivity takes 2.5 in
    /// another test, so the int 2 is refused for its type, not its size. A toggle is stored as an
    /// int, and 2 is neither off nor on. Toggles are compared as numbers, with 0 for off.
    /// </summary>
    [Theory]
    [InlineData("sound", "{\"float\": 1.5}", 1f)]
    [InlineData("sound", "{\"string\": \"loud\"}", 1f)]
    [InlineData("effects", "{\"float\": -0.2}", 1f)]
    [InlineData("sensitivity", "{\"float\": 10}", 1f)]
    [InlineData("sensitivity", "{\"int\": 2}", 1f)]
    [InlineData("fieldOfView", "{\"float\": 200}", 60f)]
    [InlineData("invertLook", "{\"int\": 2}", 0f)]
    [InlineData("invertLook", "{\"float\": 1}", 0f)]
    [InlineData("fullScreen", "{\"string\": \"yes\"}", 0f)]
    public void A_setting_out_of_range_or_of_the_wrong_type_goes_back_to_its_default_with_one_warning(string key, string entry, float expected)
    {
        // The extra key "effects2" belongs to no setting and must not add to the count, even
        // beside a bad "effects".
        File.WriteAllText(PreferencesPath, $"{{\"{key}\": {entry}, \"effects2\": {{\"float\": 0.5}}}}");
        using var host = new HeadlessHost(preferencesPath: PreferencesPath);
        var store = host.Engine.Preferences;

        Assert.Equal(1, GameSettings.Check(store, host.Engine.Log));

        var warning = Assert.Single(host.Log.Messages(LogLevel.Warning));
        Assert.Contains($"'{key}'", warning, StringComparison.Ordinal);
        var setting = GameSettings.All.Single(s => s.Key == key);
        // A setting of another kind gives NaN, which equals none of the expected values, so a new
        // kind without an arm here fails the test.
        Assert.Equal(expected, setting switch
        {
            FloatSetting number => number.Read(store),
            ToggleSetting toggle => toggle.Read(store) ? 1f : 0f,
            _ => float.NaN,
        });
        // The default is stored in place of the bad entry, so the next run reads it without a warning.
        Assert.True(store.HasKey(key));
        Assert.Equal(0, GameSettings.Check(store, host.Engine.Log));
    }

    [Fact]
    public void Written_settings_are_in_the_file_for_the_next_run_and_the_reset_puts_every_default_back()
    {
        // The first host is disposed before the second opens the same file, so the second block
        // sees only what reached the disk.
        using (var host = new HeadlessHost(preferencesPath: PreferencesPath))
        {
            var store = host.Engine.Preferences;
            GameSettings.Sensitivity.Write(store, 2.5f);
            // 7 lies outside the range, and the next run reads 1 without a warning, so the bad
            // number itself never gets into the file.
            GameSettings.Effects.Write(store, 7f);
            GameSettings.InvertLook.Toggle(store);
            // NaN is not stored at all: the key stays absent and the field of view reads its
            // default of 60.
            GameSettings.FieldOfView.Write(store, float.NaN);
        }
        using (var host = new HeadlessHost(preferencesPath: PreferencesPath))
        {
            var store = host.Engine.Preferences;
            Assert.Equal(0, GameSettings.Check(store, host.Engine.Log));
            Assert.Equal((2.5f, 1f, true, 60f), (GameSettings.Sensitivity.Read(store), GameSettings.Effects.Read(store), GameSettings.InvertLook.Read(store), GameSettings.FieldOfView.Read(store)));
            Assert.False(store.HasKey(GameSettings.FieldOfView.Key));

            GameSettings.ResetToDefaults(store);

            Assert.Equal((1f, false), (GameSettings.Sensitivity.Read(store), GameSettings.InvertLook.Read(store)));
        }
    }
}
