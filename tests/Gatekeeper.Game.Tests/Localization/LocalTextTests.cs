/*
 * Checks how the two label components choose their translation key: LocalText uses the name of its
 * scene object, LocalText2 the text already in each label. The tests build a scene with labels
 * first and the localizing component after them, then read the translated texts once BuildScene
 * returns. The constructor installs the table beforehand, because the lookup happens when an
 * object first becomes active. A key that is not found leaves the label's text as it was.
 */
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Localization;

public sealed class LocalTextTests : IDisposable
{
    /// <summary>
    /// Only Play and Home are given here; the tests use Score and OnlyInGroup1 as keys that must
    /// not be found.
    /// </summary>
    private readonly TableFixture fixture = new(TableFixture.Json(("Play", "开始", "Play"), ("Home", "主页", "Home")));

    public LocalTextTests() => fixture.Install();

    public void Dispose() => fixture.Dispose();

    /// <summary>A scene object named <paramref name="name"/> carrying a label of type T with <paramref name="text"/>.</summary>
    private static SceneObject Labelled<T>(string name, string text) where T : Label, new()
    {
        var node = new SceneObject(name);
        node.AddComponent<T>().text = text;
        return node;
    }

    [Fact]
    public void LocalText_keys_every_label_of_its_object_by_the_object_name()
    {
        SceneObject ui = null!, legacyAndWorld = null!, unknown = null!, otherGroup = null!;
        fixture.Host.BuildScene(_ =>
        {
            ui = Labelled<TextLabel>("Play", "scene text");
            legacyAndWorld = Labelled<LegacyLabel>("Home", "legacy");
            legacyAndWorld.AddComponent<WorldLabel>().text = "world";
            unknown = Labelled<TextLabel>("Score", "kept");
            otherGroup = Labelled<TextLabel>("OnlyInGroup1", "kept too");
            // Added last, when the Home object already has both of its labels, so one component
            // has to serve the two of them.
            foreach (var node in new[] { ui, legacyAndWorld, unknown, otherGroup }) node.AddComponent<LocalText>();
        });

        var local = ui.GetComponent<LocalText>()!;
        Assert.Equal("开始", ui.GetComponent<TextLabel>()!.text);
        Assert.Equal(("Play", true), (local.textName, local.isChinesization));
        // The component keeps one reference per label type; this object has just a TextLabel, so
        // the other two stay null.
        Assert.Same(ui.GetComponent<TextLabel>(), local.localTextMeshUI);
        Assert.Null(local.localText);
        Assert.Null(local.localTextMesh);
        // Two labels with different scene texts get the same translation, since the key is the
        // name of the object they share.
        Assert.Equal("主页", legacyAndWorld.GetComponent<LegacyLabel>()!.text);
        Assert.Equal("主页", legacyAndWorld.GetComponent<WorldLabel>()!.text);
        Assert.Equal("kept", unknown.GetComponent<TextLabel>()!.text);
        Assert.Equal("kept too", otherGroup.GetComponent<TextLabel>()!.text);
    }

    [Fact]
    public void LocalText2_keys_each_label_by_its_own_scene_text()
    {
        SceneObject twoKeys = null!, world = null!, unknown = null!;
        fixture.Host.BuildScene(_ =>
        {
            twoKeys = Labelled<LegacyLabel>("Buttons", "Play");
            twoKeys.AddComponent<TextLabel>().text = "Home";
            world = Labelled<WorldLabel>("Sign", "Home");
            unknown = Labelled<TextLabel>("Score", "OnlyInGroup1");
            foreach (var node in new[] { twoKeys, world, unknown }) node.AddComponent<LocalText2>();
        });

        Assert.Equal("开始", twoKeys.GetComponent<LegacyLabel>()!.text);
        Assert.Equal("主页", twoKeys.GetComponent<TextLabel>()!.text);
        // There is a single textName for all labels of the object, so it ends up with the
        // TextLabel's key, Home, although the LegacyLabel was looked up under Play.
        Assert.Equal("Home", twoKeys.GetComponent<LocalText2>()!.textName);
        Assert.Equal("主页", world.GetComponent<WorldLabel>()!.text);
        Assert.Equal("OnlyInGroup1", unknown.GetComponent<TextLabel>()!.text);
        // The key is recorded even when the table has no entry for it.
        Assert.Equal("OnlyInGroup1", unknown.GetComponent<LocalText2>()!.textName);
    }

    [Fact]
    public void Running_an_update_again_keys_LocalText2_by_the_translation_and_LocalText_by_its_name()
    {
        SceneObject byText = null!, byName = null!;
        fixture.Host.BuildScene(_ =>
        {
            byText = Labelled<TextLabel>("Caption", "Play");
            byText.AddComponent<LocalText2>();
            byName = Labelled<TextLabel>("Play", "Play");
            byName.AddComponent<LocalText>();
        });
        var byNameLabel = byName.GetComponent<TextLabel>()!;
        byNameLabel.text = "changed by the game";
        // Sets the flag directly instead of going through LanguageSwitch, so the two components
        // are not told about the change.
        Singleton2<CommonConst>.Instance.isChinesization = false;

        // The label now shows 开始, which becomes the new key. The table has no such key, so the
        // text stays and textName changes from Play to 开始.
        byText.GetComponent<LocalText2>()!.UpdatalocalTextMeshUI();
        // Here the key is still the object name Play, so the update overwrites the text the game
        // put in.
        byName.GetComponent<LocalText>()!.UpdatalocalTextMeshUI();

        // Both keep the language they copied when created.
        Assert.Equal("开始", byText.GetComponent<TextLabel>()!.text);
        Assert.Equal("开始", byText.GetComponent<LocalText2>()!.textName);
        Assert.Equal("开始", byNameLabel.text);
    }

    [Fact]
    public void A_label_on_an_inactive_object_is_localized_when_the_object_first_becomes_active()
    {
        SceneObject panel = null!;
        fixture.Host.BuildScene(_ =>
        {
            panel = Labelled<TextLabel>("Panel", "Home");
            panel.AddComponent<LocalText2>();
            panel.SetActive(false);
        });
        var label = panel.GetComponent<TextLabel>()!;
        // The object was switched off during the build, so no translation has run and the scene
        // text is intact.
        Assert.Equal("Home", label.text);

        panel.SetActive(true);

        Assert.Equal("主页", label.text);
    }
}
