using BenchmarkDotNet.Attributes;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Benchmarks.Game;

/// <summary>
/// One frame of the play scene (game logic, animation and physics) with 5, 20, 80 or 500 dressed
/// characters standing in line, the first at the checkpoint (each keeps its bodies, colliders and
/// trigger volume in the world), the player's aim on the window (seeing no prop), or on a free wearable of the shop shelf (the
/// aim's ray, the highlight and the pick button every frame), also with the debug view's
/// diagnostic ray and lines on.
/// </summary>
[MemoryDiagnoser]
public class PlaySceneBenchmarks : FiveInLineBenchmark
{
    public enum PlayerAim
    {
        Nothing,
        AtAWearable,
        AtAWearableInDebugView,
    }

    [Params(PlayerAim.Nothing, PlayerAim.AtAWearable, PlayerAim.AtAWearableInDebugView)]
    public PlayerAim Aim { get; set; }

    [Params(5, 20, 80, 500)]
    public int Characters { get; set; }

    protected override int LineLength => Characters;

    [GlobalSetup]
    public void Setup()
    {
        StartPlayScene();
        PhysicsDebug.viewOn = Aim == PlayerAim.AtAWearableInDebugView;
        var shelf = Host.Find(ShopShelf.Name)!.GetComponentsInChildren<Wearable>();
        var free = Array.Find(shelf, item => item.isPurchased && item.price == 0 && !item.isOnRewarded)!;
        if (Aim != PlayerAim.Nothing) Host.Find(InspectorPlayer.ObjectName)!.GetComponent<FirstPersonController>()!.LookAt(free.transform.position);
        Host.AdvanceSeconds(6f);
        // The frame measured is the one of a standing line, its first character at the checkpoint.
        var line = Host.Engine.Scenes.activeScene.rootObjects.Select(root => root.GetComponent<NPC>()).OfType<NPC>().ToArray();
        // The character called first stands at the line's far end and walks its whole length, about a metre a character.
        var walk = 60 + 2 * LineLength;
        if (!Host.RunUntil(() => Array.Exists(line, npc => npc.HasArrivedToPose), 60 * walk)) throw new InvalidOperationException($"No character reached the checkpoint within {walk} s.");
        Host.AdvanceSeconds(1f);
        if (free._outline!.enabled != (Aim != PlayerAim.Nothing)) throw new InvalidOperationException($"The aim is not where {Aim} wants it.");
        RequireDressedLine();
    }

    [Benchmark]
    public void Frame() => Host.Engine.Tick(1f / 60f);
}
