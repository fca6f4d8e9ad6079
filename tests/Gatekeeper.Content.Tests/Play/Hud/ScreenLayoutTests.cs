/*
 * Lays out scenes on a headless host and measures the result in screen pixels. The first theory
 * resizes the display, loads a scene, picks or opens one view in it, and checks the rectangles of
 * its active controls against the screen's edges and against each other. The second multiplies the
 * font size of each label by the scale of its canvas.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Home;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Start;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Tests.Play.Hud;

public sealed class ScreenLayoutTests : IDisposable
{
    /// <summary>The smallest text a player can read comfortably, in screen pixels at 1280x720.</summary>
    private const float SmallestTextPixels = 20f;

    private readonly HeadlessHost host = new();

    public ScreenLayoutTests() => SceneCatalog.RegisterAll(host.Engine);

    public void Dispose() => host.Dispose();

    public static TheoryData<string, string, int, int> Screens()
    {
        var screens = new TheoryData<string, string, int, int>();
        // Two 16:9 sizes, a wider one and a 4:3 one, so that a layout that fits just one aspect
        // ratio fails. With four views each they give 16 cases.
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (2560, 1080), (1440, 1080) })
        {
            screens.Add(HomeScene.Name, "menu", width, height);
            screens.Add(PlayScene.Name, "hud", width, height);
            screens.Add(PlayScene.Name, "pause panel", width, height);
            screens.Add(PlayScene.Name, "get-cash panel", width, height);
        }
        return screens;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_control_shown_lies_on_the_screen_and_none_overlaps_another(string scene, string view, int width, int height)
    {
        host.Engine.Display.Resize(width, height);
        host.LoadScene(scene);
        host.RunFrames(1);
        var root = view switch
        {
            "pause panel" => Open(UIManager.Instance.pausePanel),
            "get-cash panel" => Open(UIManager.Instance._getCashPanel),
            "hud" => UIManager.Instance.sceneObject,
            _ => host.Find(HomeMenu.ObjectName)!,
        };

        // Controls on closed panels are not returned, so in the hud view they cannot count as
        // overlapping what is shown.
        var rects = root.GetComponentsInChildren<Selectable>().Select(control => (control.name, rect: control.GetScreenRect()!.Value)).ToList();
        Assert.NotEmpty(rects);
        foreach (var (name, rect) in rects)
        {
            Assert.True(rect.x >= 0f && rect.y >= 0f && rect.x + rect.width <= width && rect.y + rect.height <= height, $"{name} runs off the screen: {rect}");
        }
        for (var i = 0; i < rects.Count; i++)
        {
            // Starting after i tests each pair once and never a control against itself, which
            // would count as an overlap.
            for (var j = i + 1; j < rects.Count; j++)
            {
                Assert.False(Overlap(rects[i].rect, rects[j].rect), $"{rects[i].name} overlaps {rects[j].name}");
            }
        }
    }

    [Theory]
    [InlineData(StartScene.Name)]
    [InlineData(HomeScene.Name)]
    [InlineData(PlayScene.Name)]
    public void Every_screen_label_is_large_enough_to_read_at_720p(string scene)
    {
        host.LoadScene(scene);
        host.RunFrames(1);
        var labels = 0;
        foreach (var root in host.Engine.Scenes.activeScene.rootObjects)
        {
            // Roots without a canvas of their own and world-space canvases are passed over.
            if (root.GetComponent<Canvas>() is not { isWorldSpace: false } canvas) continue;
            foreach (var label in root.GetComponentsInChildren<TextLabel>(includeInactive: true))
            {
                labels++;
                // At a canvas scale of 0.5, for example, a label needs a font size of 40 to reach
                // the 20 px floor.
                Assert.True(label.fontSize * canvas.scaleFactor >= SmallestTextPixels, $"'{label.name}' of {root.name} is {label.fontSize * canvas.scaleFactor:0.#} px high");
            }
        }
        Assert.True(labels > 2);
    }

    private static SceneObject Open(SceneObject panel)
    {
        panel.SetActive(true);
        return panel;
    }

    /// <summary>
    /// The comparisons are strict, so controls that merely touch pass: one spanning x 0 to 100 and
    /// one starting at 100 give 100 &lt; 100, which is false.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.x < b.x + b.width && b.x < a.x + a.width && a.y < b.y + b.height && b.y < a.y + a.height;
}
