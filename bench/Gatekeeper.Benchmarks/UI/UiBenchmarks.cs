/*
 * Times two separate costs on one hosted engine: a tick while many tweens run, and a single
 * pointer query against nested interface elements. Setup creates the tweened objects and the
 * canvas together, so each benchmark runs with both present. The pointer is fetched from the
 * engine once and reused by the hit test.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Tweening;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Benchmarks.UI;

/// <summary>A frame with tweens running, and a pointer hit test over a HUD-sized canvas.</summary>
[MemoryDiagnoser]
public class UiBenchmarks : HostedBenchmark
{
    private UIPointer pointer = null!;

    [Params(200)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        StartHost();
        Host.Engine.Display.Resize(1280, 720);
        for (var i = 0; i < Tweens; i++)
        {
            // The duration of a million seconds keeps every tween unfinished for the whole run; a
            // short one would end and leave later ticks with less work.
            new SceneObject("moving").transform.LocalMoveTo(new Vector3(i, 1f, 0f), 1e6f);
        }
        var canvasObject = new SceneObject("hud");
        canvasObject.AddComponent<UIRect>();
        canvasObject.AddComponent<Canvas>();
        for (var row = 0; row < 4; row++)
        {
            // Panels start 250 apart and are 240 high, so they never overlap. The ten buttons fit
            // the width: the last spans 1710 to 1890 of 1900.
            var panel = Element(canvasObject.transform, "panel", new Vector2(0f, row * 250f), new Vector2(1900f, 240f));
            for (var i = 0; i < 10; i++)
            {
                var button = Element(panel.transform, "button", new Vector2(i * 190f, 10f), new Vector2(180f, 200f));
                button.AddComponent<Button>();
            }
        }
        pointer = UIPointer.Of(Host.Engine);
        Host.RunFrames(10);
    }

    private static SceneObject Element(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var element = new SceneObject(name);
        element.transform.SetParent(parent, worldPositionStays: false);
        element.AddComponent<UIRect>().Place(Vector2.Zero, position, size);
        element.AddComponent<Image>();
        return element;
    }


    [Benchmark]
    public void FrameWithTweens() => Host.Engine.Tick(1f / 60f);

    /// <summary>A point over the first panel's first button: the search passes the three later panels first.</summary>
    [Benchmark]
    public bool PointerHitTest() => pointer.IsPointerOverUI(new Vector2(10f, 20f));
}
