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
/// One frame of the play scene (game logic, animation and physics) with five characters in line,
/// the player's aim seeing nothing, or a wearable a metre ahead (the aim's ray, the highlight and
/// the pick button every frame), also with the debug view's diagnostic ray and lines on.
/// </summary>
[MemoryDiagnoser]
public class PlaySceneBenchmarks : HostedBenchmark
{
    public enum PlayerAim
    {
        Nothing,
        AtAWearable,
        AtAWearableInDebugView,
    }

    [Params(PlayerAim.Nothing, PlayerAim.AtAWearable, PlayerAim.AtAWearableInDebugView)]
    public PlayerAim Aim { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        StartHost(seed: 7);
        SceneCatalog.RegisterAll(Host.Engine);
        Host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        NPCQueueSystem.Instance.queueSize = 5;
        PhysicsDebug.viewOn = Aim == PlayerAim.AtAWearableInDebugView;
        var cap = Aim == PlayerAim.Nothing ? null : WearableAhead();
        Host.AdvanceSeconds(6f);
        if (cap is not null && !cap.GetComponent<Outline>()!.enabled) throw new InvalidOperationException("The player is not aiming at the wearable.");
    }

    [Benchmark]
    public void Frame() => Host.Engine.Tick(1f / 60f);

    private Wearable WearableAhead()
    {
        var view = Camera.MainOf(Host.Engine)!.transform;
        var cap = new SceneObject(Host.Engine, "Cap");
        cap.layer = PlayLayers.Pickable;
        cap.transform.position = view.position + view.forward;
        cap.AddComponent<BoxCollider>().size = new Vector3(0.3f);
        cap.AddComponent<Outline>().enabled = false;
        var wearable = cap.AddComponent<Wearable>();
        wearable.isPurchased = true;
        return wearable;
    }
}
