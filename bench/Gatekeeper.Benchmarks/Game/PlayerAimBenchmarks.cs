using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Benchmarks.Game;

/// <summary>
/// One frame of the play scene with five characters in line while the player aims at a wearable
/// (the aim's ray, the highlight and the pick button every frame), with the debug view's
/// diagnostic ray and lines off and on.
/// </summary>
[MemoryDiagnoser]
public class PlayerAimBenchmarks : HostedBenchmark
{
    [Params(false, true)]
    public bool DebugView { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        StartHost(seed: 7);
        SceneCatalog.RegisterAll(Host.Engine);
        Host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        NPCQueueSystem.Instance.queueSize = 5;
        PhysicsDebug.viewOn = DebugView;
        var view = Camera.MainOf(Host.Engine)!.transform;
        var cap = new SceneObject(Host.Engine, "Cap");
        cap.layer = PlayLayers.Pickable;
        cap.transform.position = view.position + view.forward;
        cap.AddComponent<BoxCollider>().size = new Vector3(0.3f);
        cap.AddComponent<Outline>().enabled = false;
        cap.AddComponent<Wearable>().isPurchased = true;
        Host.AdvanceSeconds(6f);
        if (!cap.GetComponent<Outline>()!.enabled) throw new InvalidOperationException("The player is not aiming at the cap.");
    }

    [Benchmark]
    public void Frame() => Host.Engine.Tick(1f / 60f);
}
