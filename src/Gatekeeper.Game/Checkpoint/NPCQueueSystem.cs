using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Randomness;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// The line of characters in front of the checkpoint. Every frame it refills itself to
/// <see cref="queueSize"/> along the spawn point's forward line, walks the newest character (the
/// current one) to the checkpoint, and walks each decided character to the exit or reject point,
/// destroying it on arrival.
/// </summary>
public class NPCQueueSystem : Singleton<NPCQueueSystem>
{
    public Transform checkpoint = null!;
    public Transform exitPoint = null!;
    public Transform rejectPoint = null!;
    public Transform spawnPoint = null!;
    public List<SceneObject> npcPrefabs = [];
    public int queueSize;
    public float queueSpacing;
    [SceneField] private List<NPC> npcList = [];
    private NPC? currentNPC;
    private NPC? FinalNpc;
    public bool isRorA;

    // Decided characters still walking away after a later decision took the FinalNpc slot.
    private readonly List<NPC> earlierLeavers = [];
    private int spawnedCount;

    /// <summary>The character at, or walking to, the checkpoint; null before the first frame.</summary>
    public NPC? CurrentCharacter => currentNPC;

    /// <summary>The characters waiting in line, the current one included.</summary>
    public int WaitingCount => npcList.Count;

    /// <summary>How many characters this queue has spawned so far.</summary>
    public int SpawnedCount => spawnedCount;

    protected override void OnActivate() => isRorA = false;

    protected override void OnFrame()
    {
        SpawnNPC();
        currentNPC = npcList[npcList.Count - 1];
        if (currentNPC.isArrivedToPose) RulesSystem.Instance.AssignIndexes(currentNPC);
        else currentNPC.MoveToTarget(checkpoint.position, checkpoint.rotation, out currentNPC.isArrivedToPose);

        if (FinalNpc) WalkAway(FinalNpc!);
        for (var i = earlierLeavers.Count - 1; i >= 0; i--)
        {
            var leaver = earlierLeavers[i];
            if (leaver) WalkAway(leaver);
            else earlierLeavers.RemoveAt(i);
        }
    }

    /// <summary>Approves the current character: it leaves the line and walks to the exit point.</summary>
    public void Approved()
    {
        var decided = currentNPC!;
        decided.isApproved = true;
        HandToLeaving(decided);
        npcList.Remove(decided);
    }

    /// <summary>Rejects the current character: it leaves the line and walks to the reject point.</summary>
    public void Rejected()
    {
        var decided = currentNPC!;
        decided.isRejected = true;
        HandToLeaving(decided);
        npcList.Remove(decided);
    }

    public void HandleNPCDecision(bool approved)
    {
    }

    public void RemoveCurrentNPCAndMoveNext()
    {
    }

    private void SpawnNPC()
    {
        var missing = queueSize - npcList.Count;
        for (var i = 0; i < missing; i++)
        {
            var template = npcPrefabs[GameRandom.Range(0, npcPrefabs.Count)];
            var offset = spawnPoint.forward * npcList.Count;
            var clone = Instantiate(template, spawnPoint.position + offset, spawnPoint.rotation);
            npcList.Add(clone.GetComponent<NPC>()!);
            spawnedCount++;
        }
    }

    // A character still on its way out when the next decision takes the slot keeps walking.
    private void HandToLeaving(NPC decided)
    {
        if (FinalNpc && FinalNpc != decided && !earlierLeavers.Contains(FinalNpc!)) earlierLeavers.Add(FinalNpc!);
        FinalNpc = decided;
    }

    private void WalkAway(NPC leaver)
    {
        if (leaver.isRejected)
        {
            leaver.MoveToTargetAway(rejectPoint.position, rejectPoint.rotation, out var arrived);
            if (arrived) Destroy(leaver.sceneObject);
        }
        if (leaver.isApproved)
        {
            leaver.MoveToTargetAway(exitPoint.position, exitPoint.rotation, out var arrived);
            if (arrived) Destroy(leaver.sceneObject);
        }
    }

    private void MoveAllNPCsForward()
    {
    }

    private void UpdateQueuePositions()
    {
    }

    private void MoveNextNPC()
    {
    }
}
