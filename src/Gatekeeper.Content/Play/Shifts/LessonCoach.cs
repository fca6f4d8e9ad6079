using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Shifts;

/// <summary>
/// Teaches the first character of a new player's first day: once it stands at the checkpoint
/// the hint panel shows the lesson's step, naming the key bound to it now, and each step moves
/// on when the player does it (the item off the character, a sale, the scanner in the hand,
/// the scanner pointed at the character for a moment once nothing banned is left in sight, a stamp). SKIP, or the character leaving
/// unstamped, ends the lesson for good.
/// </summary>
public sealed class LessonCoach : Component
{
    /// <summary>The desktop's gesture names whose keys the hints name.</summary>
    public const string TakeGesture = "take";
    public const string ThrowGesture = "throw";
    public const string UseGesture = "use";

    /// <summary>How long the scanner must point at the character for its answer to count as read.</summary>
    public const float ReadSeconds = 0.6f;

    public ShiftDay shift = null!;
    public NPCQueueSystem queue = null!;
    public SceneObject panel = null!;
    public TextLabel hint = null!;
    public SceneObject scannerInHand = null!;
    public ContrabandScanner scanner = null!;

    private NPC? pupil;
    private int soldBefore;
    private float pointedSeconds;
    private bool lampLit;
    private bool inSight;
    private (LessonStep Step, bool Lit, bool InSight, bool Chinese, int Keys) shown = (LessonStep.Done, false, false, false, -1);

    public Lesson? Lesson { get; private set; }

    protected override void OnFrame()
    {
        if (Lesson is null && !Begin()) return;
        Follow(Lesson!);
        if (!Lesson!.Showing)
        {
            panel.SetActive(false);
            enabled = false;
            return;
        }
        ShowHint(Lesson.Step);
    }

    /// <summary>The SKIP button: the lesson ends and never shows again.</summary>
    public void Skip()
    {
        Lesson ??= Game.Shifts.Lesson.Start(showsContraband: false);
        Lesson.Skip();
    }

    // The first character at the checkpoint starts the lesson; a player who has done it gets none.
    private bool Begin()
    {
        if (Game.Shifts.Lesson.IsDone)
        {
            Lesson = Game.Shifts.Lesson.Start(showsContraband: false);
            return true;
        }
        if (queue.CurrentCharacter is not { HasArrivedToPose: true } first) return false;
        pupil = first;
        soldBefore = shift.Ledger.Sold;
        Lesson = Game.Shifts.Lesson.Start(CarriedContraband.AnyInSight(first, queue.rules));
        panel.SetActive(Lesson.Showing);
        return true;
    }

    private void Follow(Lesson lesson)
    {
        if (!lesson.Showing) return;
        if (!pupil || pupil!.isApproved || pupil.isRejected)
        {
            if (lesson.Step == LessonStep.Stamp) lesson.Did(LessonStep.Stamp);
            else lesson.Skip();
            return;
        }
        switch (lesson.Step)
        {
            case LessonStep.Take when TakenOff(pupil):
                lesson.Did(LessonStep.Take);
                break;
            case LessonStep.Throw when shift.Ledger.Sold > soldBefore:
                lesson.Did(LessonStep.Throw);
                break;
            case LessonStep.Scan when scannerInHand.activeInHierarchy:
                lesson.Did(LessonStep.Scan);
                break;
            case LessonStep.Read:
                // The lamp tells hidden from seen only once nothing banned is left in sight.
                inSight = CarriedContraband.AnyInSight(pupil, queue.rules);
                pointedSeconds = scanner.aimedAt == pupil && !inSight ? pointedSeconds + Time.deltaTime : 0f;
                if (pointedSeconds < ReadSeconds) break;
                lampLit = scanner.detecting;
                lesson.Did(LessonStep.Read);
                break;
        }
    }

    private static bool TakenOff(NPC character)
    {
        var items = character.illegalItems;
        for (var i = 0; i < items.Count; i++)
        {
            if (!items[i] || items[i].transform.root != character.transform) return true;
        }
        return false;
    }

    // Composed again only when the step, the lamp's answer, the language or the keys change.
    private void ShowHint(LessonStep step)
    {
        var bindings = KeyBindings.Of(Engine);
        var now = (step, lampLit, inSight, Singleton2<CommonConst>.Instance.isChinesization, bindings.Version);
        if (now == shown) return;
        shown = now;
        var (text, gesture, button) = step switch
        {
            LessonStep.Take => (ShiftTexts.TakeHint, TakeGesture, PlayerHud.TakeText),
            LessonStep.Throw => (ShiftTexts.ThrowHint, ThrowGesture, PlayerHud.ThrowText),
            LessonStep.Scan => (ShiftTexts.ScanHint, UseGesture, PlayerHud.UseText),
            LessonStep.Read when inSight => (ShiftTexts.SellRestHint, TakeGesture, PlayerHud.TakeText),
            LessonStep.Read => (ShiftTexts.ReadHint, UseGesture, PlayerHud.UseText),
            _ => (lampLit ? ShiftTexts.RejectHint : ShiftTexts.ApproveHint, UseGesture, PlayerHud.UseText),
        };
        var index = bindings.IndexOf(gesture);
        var key = index >= 0 ? bindings.KeyText(index) : LocalizedText.Of(button);
        hint.text = LocalizedText.Of(text).Replace("{0}", key, StringComparison.Ordinal);
    }
}
