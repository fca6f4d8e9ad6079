using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Game.Tests.Checkpoint;

/// <summary>
/// A small checkpoint: the spawn line runs along +X from the origin, the checkpoint stands 3
/// units past the newest spawn place and faces +Z; exit and reject points are further off. The
/// play scene's HUD shows the decisions; there is no sound manager unless a test adds one.
/// </summary>
internal sealed class QueueFixture : IDisposable
{
    /// <summary>
    /// A yaw of 90 degrees turns the forward direction from +Z to +X, the way the line runs.
    /// </summary>
    public static readonly Quaternion SpawnRotation = Rotations.FromEulerDegrees(0, 90, 0);
    public static readonly Vector3 CheckpointPosition = new(5, 0, 0);
    public static readonly Quaternion CheckpointRotation = Quaternion.Identity;
    public static readonly Vector3 ExitPosition = new(5, 0, 4);
    public static readonly Vector3 RejectPosition = new(5, 0, -3);

    /// <summary>
    /// The fixed seed makes the template draws the same on every run.
    /// </summary>
    public HeadlessHost Host { get; } = new(seed: 7);

    public NPCQueueSystem Queue { get; private set; } = null!;

    public UIManager Hud { get; private set; } = null!;

    public QueueFixture(int queueSize = 3, params string[] templateNames) : this(queueSize, null, templateNames)
    {
    }

    /// <summary>A queue of one template, "Walker", which <paramref name="outfit"/> completes after it is rigged.</summary>
    public QueueFixture(Action<SceneObject> outfit, int queueSize = 3) : this(queueSize, outfit, [])
    {
    }

    private QueueFixture(int queueSize, Action<SceneObject>? outfit, string[] templateNames)
    {
        if (templateNames.Length == 0) templateNames = ["Walker"];
        Host.BuildScene(_ =>
        {
            Hud = PlayHud.Build(Host.Engine).Hud;
            BoardFixture.Build(Host.Engine);
            Queue = new SceneObject(Host.Engine, "Queue").AddComponent<NPCQueueSystem>();
            Queue.queueSize = queueSize;
            Queue.spawnPoint = Point("Spawn", Vector3.Zero, SpawnRotation);
            Queue.checkpoint = Point("Checkpoint", CheckpointPosition, CheckpointRotation);
            Queue.exitPoint = Point("Exit", ExitPosition, Quaternion.Identity);
            Queue.rejectPoint = Point("Reject", RejectPosition, Rotations.FromEulerDegrees(0, 180, 0));
            foreach (var name in templateNames)
            {
                var template = SceneObject.CreateTemplate(Host.Engine, name);
                Rig(template);
                outfit?.Invoke(template);
                Queue.npcPrefabs.Add(template);
            }
        });
    }

    /// <summary>Gives the object a character with an animator on the shared character rig.</summary>
    public static NPC Rig(SceneObject target)
    {
        var npc = target.AddComponent<NPC>();
        var animator = target.AddComponent<Animator>();
        animator.controller = CharacterRig.Controller;
        // The field is found by name, so renaming it in NPC breaks this string without a compile
        // error.
        SceneFieldWriter.Set(npc, "animator", animator);
        return npc;
    }

    /// <summary>
    /// Null while there is no current character, despite the non-null type; run a frame first.
    /// </summary>
    public NPC Current => Queue.CurrentCharacter!;

    public List<NPC> Characters() => CharactersIn(Host.Engine);

    /// <summary>The characters standing in the engine's active scene, in the order the scene holds them.</summary>
    public static List<NPC> CharactersIn(Engine engine)
    {
        var found = new List<NPC>();
        foreach (var root in engine.Scenes.activeScene.rootObjects)
        {
            var npc = root.GetComponent<NPC>();
            if (npc) found.Add(npc!);
        }
        return found;
    }

    /// <summary>
    /// The walk from the newest place is 3 units, about 120 frames, plus the turn. The limit of 600
    /// turns a stuck walker into a failure instead of an endless loop.
    /// </summary>
    public void RunUntilCurrentArrived() => Assert.True(Host.RunUntil(() => Queue.CurrentCharacter is { isArrivedToPose: true }, 600));

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");

    public void Dispose() => Host.Dispose();

    private static Transform Point(string name, Vector3 position, Quaternion rotation)
    {
        var point = new SceneObject(name).transform;
        point.position = position;
        point.rotation = rotation;
        return point;
    }
}
