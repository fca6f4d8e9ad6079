using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Randomness;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// The line of characters in front of the checkpoint. Every frame it refills itself to
/// <see cref="queueSize"/> along the spawn point's forward line, walks the newest character (the
/// current one) to the checkpoint, and walks each decided character to the exit or reject point,
/// destroying it on arrival. Deciding the current character judges it against the contraband it
/// still carries, moves the wallet by 200, and shows the stamp mark and the outcome badge for
/// <see cref="VerdictSeconds"/>.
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
#pragma warning disable CS0169, CS0414 // Kept with the queue; no operation reads them.
    private Animator? currentNPCAnimator;
    private NPC? currentNPC;
    private NPC? FinalNpc;
    private int count;
    private int resetPosition = -1;
#pragma warning restore CS0169, CS0414
    public bool isRorA;

    /// <summary>How many characters come in all before the line ends; 0 for a line without end.</summary>
    public int dayCharacters;

    /// <summary>Where the templates and the dressing of new characters are drawn from; the engine's draws when none is given.</summary>
    public IRandomSource? draws;

    /// <summary>The extra dressing draws given to each new character (<see cref="CharacterMaker.extraDraws"/>).</summary>
    public int extraDraws;

    /// <summary>The kinds that count for a verdict today; every kind when none are given.</summary>
    public DayRules? rules;

    private const int DecisionReward = 200;

    /// <summary>How long the stamp mark and the outcome badge of a verdict stay on screen.</summary>
    public const float VerdictSeconds = 2f;

    private const float ShotRejectionDelay = 0.2f;

    /// <summary>Right verdicts in a row that ring the achievement sound, each time the streak reaches a multiple of it.</summary>
    public const int StreakLength = 5;

    // After the verdict's own sound, so that one is heard first on the single voice.
    private const float StreakSoundDelay = 0.5f;

    // After a shot's forced rejection, while the ragdoll is still falling.
    private const float DeadScreamDelay = 0.2f;

    // Decided characters still walking away after a later decision took the FinalNpc slot.
    private readonly List<NPC> earlierLeavers = [];

    // The character that was current at each shot whose forced rejection is still due, oldest first.
    private readonly Queue<NPC?> shotCharacters = new();
    private int spawnedCount;

    /// <summary>The character at, or walking to, the checkpoint; null before the first frame.</summary>
    public NPC? CurrentCharacter => currentNPC;

    /// <summary>Characters still to be decided: those waiting in line, the current one included, and those not yet come.</summary>
    public int CharactersLeft => npcList.Count + (dayCharacters > 0 ? Math.Max(dayCharacters - spawnedCount, 0) : 0);

    /// <summary>The characters waiting in line, the current one included.</summary>
    public int WaitingCount => npcList.Count;

    /// <summary>How many characters this queue has spawned so far.</summary>
    public int SpawnedCount => spawnedCount;

    /// <summary>Judged decisions that were right (+200) so far.</summary>
    public int RightVerdicts { get; private set; }

    /// <summary>Judged decisions that were wrong (-200) so far.</summary>
    public int WrongVerdicts { get; private set; }

    /// <summary>Right verdicts since the last wrong one; removals without a verdict leave it as it is.</summary>
    public int RightStreak { get; private set; }

    protected override void OnActivate() => isRorA = false;

    protected override void OnFrame()
    {
        SpawnNPC();
        // A day's line ends once its last character is decided.
        currentNPC = npcList.Count > 0 ? npcList[npcList.Count - 1] : null;
        if (currentNPC is not null) Approach(currentNPC);

        if (FinalNpc) WalkAway(FinalNpc!);
        for (var i = earlierLeavers.Count - 1; i >= 0; i--)
        {
            var leaver = earlierLeavers[i];
            if (leaver) WalkAway(leaver);
            else earlierLeavers.RemoveAt(i);
        }
    }

    /// <summary>
    /// Judged approval of the current character: the approve mark and sound, then it walks to the
    /// exit. Right (+200, YES) only if it carries no contraband any more, wrong (-200, NO) otherwise.
    /// A character already decided is left alone.
    /// </summary>
    public void Approved()
    {
        var decided = currentNPC!;
        if (IsDecided(decided)) return;
        ShowStampMark(approved: true);
        PlaySound(SoundManager.Instance.approveSound);
        decided.isApproved = true;
        SendOff(decided);
        Judge(approved: true, right: !CarriedContraband.Any(decided, rules));
    }

    /// <summary>
    /// Judged rejection of the current character: the reject mark and sound, then it walks to the
    /// reject point. Right (+200, YES) only if it still carries hidden contraband, wrong (-200, NO)
    /// otherwise. A character already decided is left alone.
    /// </summary>
    public void Rejected()
    {
        var decided = currentNPC!;
        if (IsDecided(decided)) return;
        ShowStampMark(approved: false);
        PlaySound(SoundManager.Instance.rejectSound);
        decided.isRejected = true;
        SendOff(decided);
        Judge(approved: false, right: CarriedContraband.AnyHidden(decided, rules));
    }

    /// <summary>Removes and destroys the current character without a verdict: no payment, no widgets. Nothing happens without an undecided current character.</summary>
    public void ForceRejected() => RemoveCurrentUnjudged();

    /// <summary>
    /// Force-rejects <paramref name="character"/> only if it is still the current, undecided
    /// character: a delayed rejection must not fall on the one that walked up in the meantime.
    /// True if it was removed.
    /// </summary>
    public bool ForceRejectedIfCurrent(NPC? character) => ReferenceEquals(character, currentNPC) && RemoveCurrentUnjudged();

    /// <summary>Force-rejects the current character 0.2 s from now, provided it is still the current one then.</summary>
    public void ForceRejectedDelay()
    {
        shotCharacters.Enqueue(currentNPC);
        Schedule(nameof(ForceRejectedAfterShot), ShotRejectionDelay);
    }

    /// <summary>Unjudged rejection: the character walks to the reject point; no payment, no widgets.</summary>
    public void Dead()
    {
        var decided = currentNPC!;
        if (IsDecided(decided)) return;
        PlaySound(SoundManager.Instance.rejectSound);
        decided.isRejected = true;
        SendOff(decided);
    }

    public void CloseYESorNO() => UIManager.Instance.HideOutcome();

    public void CloseApporRej() => UIManager.Instance.HideStampMarks();

    public void PlayStreakSound() => SoundManager.Instance.PlayAchievementSound();

    public void PlayDeadScream() => SoundManager.Instance.PlayDeadScreamSound();

    public void HandleNPCDecision(bool approved)
    {
    }

    public void RemoveCurrentNPCAndMoveNext()
    {
    }

    private void SpawnNPC()
    {
        var missing = queueSize - npcList.Count;
        if (dayCharacters > 0) missing = Math.Min(missing, dayCharacters - spawnedCount);
        for (var i = 0; i < missing; i++)
        {
            var template = npcPrefabs[(draws ?? Engine.Current.Random).Range(0, npcPrefabs.Count)];
            var offset = spawnPoint.forward * npcList.Count;
            var clone = Instantiate(template, spawnPoint.position + offset, spawnPoint.rotation);
            if (clone.GetComponent<CharacterMaker>() is { } maker)
            {
                maker.draws = draws;
                maker.extraDraws = extraDraws;
            }
            npcList.Add(clone.GetComponent<NPC>()!);
            spawnedCount++;
        }
    }

    private bool RemoveCurrentUnjudged()
    {
        if (!currentNPC || IsDecided(currentNPC!)) return false;
        var removed = currentNPC!;
        PlaySound(SoundManager.Instance.rejectSound);
        removed.isRejected = true;
        npcList.Remove(removed);
        removed.RemoveFromScene();
        ShiftDay.Running?.Ledger.RemovedUnjudged();
        // The removed character's red rows must not mix with the next one's.
        RulesSystem.Instance.ResetRuleBoard();
        return true;
    }

    // Approved, rejected or dead once: a second decision in the same frame finds it still current.
    private static bool IsDecided(NPC npc) => npc.isApproved || npc.isRejected;

    private void ShowStampMark(bool approved)
    {
        UIManager.Instance.ShowStampMark(approved);
        Schedule(nameof(CloseApporRej), VerdictSeconds);
    }

    private static void PlaySound(AudioClip? clip) => SoundManager.Instance.PlaySound(clip);

    private void Judge(bool approved, bool right)
    {
        ShiftDay.Running?.Ledger.Verdict(approved, right);
        if (right) RightVerdicts++;
        else WrongVerdicts++;
        RightStreak = right ? RightStreak + 1 : 0;
        if (right && RightStreak % StreakLength == 0) Schedule(nameof(PlayStreakSound), StreakSoundDelay);
        Wallet.Change(right ? DecisionReward : -DecisionReward);
        UIManager.Instance.ShowOutcome(right);
        Schedule(nameof(CloseYESorNO), VerdictSeconds);
    }

    // The character leaves the line for the leaving slot; the queue walks it off from there.
    private void SendOff(NPC decided)
    {
        HandToLeaving(decided);
        npcList.Remove(decided);
    }

    // A character still on its way out when the next decision takes the slot keeps walking.
    private void HandToLeaving(NPC decided)
    {
        if (FinalNpc && FinalNpc != decided && !earlierLeavers.Contains(FinalNpc!)) earlierLeavers.Add(FinalNpc!);
        FinalNpc = decided;
    }

    // The current character walks to the checkpoint; standing there, it has its contraband marked on the board.
    private void Approach(NPC current)
    {
        if (current.isArrivedToPose) RulesSystem.Instance.AssignIndexes(current);
        else current.MoveToTarget(checkpoint.position, checkpoint.rotation, out current.isArrivedToPose);
    }

    // A shot's forced rejection takes only the character that was current at the shot. Every shot
    // character screams as it falls, after the rejection's own sound on the one voice.
    private void ForceRejectedAfterShot()
    {
        ForceRejectedIfCurrent(shotCharacters.Dequeue());
        Schedule(nameof(PlayDeadScream), DeadScreamDelay);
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
