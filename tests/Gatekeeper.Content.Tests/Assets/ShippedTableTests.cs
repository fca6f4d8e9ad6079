/*
 * Loads the shipped localization table through JsonDataManager and checks it from two sides. One
 * test walks the table's entries and demands a Chinese and an English text in each. The other
 * loads each registered scene, wakes its objects and compares what the localized labels show with
 * the table's Chinese texts. The headless host supplies the log that loading is checked against
 * and the engine that runs the scenes.
 */
using Gatekeeper.Content;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Tests.Assets;

/// <summary>The localization table the game ships, and the scenes' use of it.</summary>
public sealed class ShippedTableTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With nonPublic set, reflection may use a parameterless constructor that is not public, so
    /// each test reads a new manager.
    /// </summary>
    private JsonDataManager ReadShipped() => (JsonDataManager)Activator.CreateInstance(typeof(JsonDataManager), nonPublic: true)!;

    [Fact]
    public void Every_text_is_keyed_by_its_English_and_has_its_Chinese()
    {
        var table = ReadShipped();

        Assert.Empty(host.Log.Messages(LogLevel.Warning));
        // Assert.Single both demands exactly one group and returns it, so a second group would
        // fail here.
        var texts = Assert.Single(table.LocalizationData.AllData!)!.Data!;
        Assert.NotEmpty(texts);
        foreach (var text in texts)
        {
            var languages = text!.TextLanguage!;
            Assert.Equal(2, languages.Length);
            // Index 1 is the English text and must equal the key; index 0 is the Chinese one.
            Assert.Equal(text.TextName, languages[1]);
            Assert.False(string.IsNullOrWhiteSpace(languages[0]), $"'{text.TextName}' has no Chinese text");
            // Compares references, not contents: the lookup must return this entry's own array, so
            // of two entries sharing a key one would fail.
            Assert.Same(languages, table.FindLocalizationText(text.TextName!, 0));
        }
    }

    [Fact]
    public void Every_localized_label_of_every_scene_has_its_key_in_the_first_group()
    {
        var table = ReadShipped();
        // Labels are read after they have been localized, so they are matched against the Chinese
        // texts and not against the keys.
        var chinese = table.LocalizationData.AllData![0]!.Data!.Select(text => text!.TextLanguage![0]).ToHashSet();
        SceneCatalog.RegisterAll(host.Engine);
        var missing = new List<string>();
        var labels = new List<Label>();
        var localized = 0;
        foreach (var definition in host.Engine.Scenes.Definitions)
        {
            host.Engine.Scenes.LoadNow(definition.BuildIndex);
            host.RunFrames(1);
            foreach (var root in host.Engine.Scenes.activeScene.rootObjects)
            {
                // Waking every object creates every localized text component, each localizing its labels.
                foreach (var node in root.GetComponentsInChildren<Transform>(includeInactive: true)) node.sceneObject.SetActive(true);
                foreach (var component in root.GetComponentsInChildren<LocalTextBase>())
                {
                    labels.Clear();
                    component.sceneObject.GetComponents(labels);
                    foreach (var label in labels)
                    {
                        localized++;
                        if (!chinese.Contains(label.text)) missing.Add($"{definition.Name}: '{label.text}' of '{label.name}'");
                    }
                }
            }
        }

        // Without this the test would pass with an empty missing list even if no localized label
        // had been found.
        Assert.True(localized > 0);
        Assert.True(missing.Count == 0, "Labels whose key the table lacks:\n" + string.Join("\n", missing));
    }
}
