using System.Collections;
using System.Numerics;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Navigation;
using Gatekeeper.Platform.Randomness;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// Dresses a character once, before its first frame: every alternative the template carries is
/// switched off, then a sex, a head, a body set, hair, facial hair, accessories and clothes are
/// drawn, the head's skin is copied onto the body, and each of the five body slots gets one
/// contraband object, visible or hidden. The order of the steps fixes the sequence of draws.
/// Later, wearables thrown at the character are fitted into its <see cref="CategoryData"/> slots.
/// </summary>
public class CharacterMaker : Component
{
    private const float Half = 0.5f;
    private const float ClownNoseAbove = 0.8f;
    private const float GlovesAbove = 0.7f;

    private const float LiftHeight = 20f;
    private const float LiftSeconds = 1f;
    private static readonly WaitSeconds BeforeLift = Wait.Seconds(0.5f);

#pragma warning disable CS0169 // Set on the template; no operation reads it.
    [SceneField] private SceneObject? dirt;
#pragma warning restore CS0169
    [SceneField] private SceneObject[] maleBody = [];
    [SceneField] private SceneObject[] maleHeads = [];
    [SceneField] private SceneObject[] femaleBody = [];
    [SceneField] private SceneObject[] femaleHeads = [];
    [SceneField] private SceneObject[] Female_hair = [];
    [SceneField] private SceneObject[] Femaleheads = [];
    [SceneField] private SceneObject[] Male_hair = [];
    [SceneField] private SceneObject[] Maleheads = [];
    public SceneObject[] beards = [];
    [SceneField] private SceneObject[] Mustaches = [];
    [SceneField] private SceneObject[] Earings = [];
    [SceneField] private SceneObject[] Hats = [];
    [SceneField] private SceneObject[] Headsets = [];
    [SceneField] private SceneObject[] Masks = [];
    [SceneField] private SceneObject[] MasksPrefebs = [];
    [SceneField] private SceneObject[] Necklaces = [];
    [SceneField] private SceneObject[] Piercings = [];
    [SceneField] private SceneObject Clown_Nose = null!;
    [SceneField] private SceneObject[] Glasses = [];
    [SceneField] private SceneObject[] Pents = [];
    [SceneField] private SceneObject[] Rings = [];
    [SceneField] private SceneObject[] Shirts = [];
    [SceneField] private SceneObject Gloves = null!;
    [SceneField] private SceneObject[] Shoes = [];
    [SceneField] private SceneObject[] Watch = [];
    [SceneField] private SceneObject[] RH_illegalStuff = [];
    [SceneField] private SceneObject[] LH_illegalStuff = [];
    [SceneField] private SceneObject[] RP_illegalStuff = [];
    [SceneField] private SceneObject[] LP_illegalStuff = [];
    [SceneField] private SceneObject[] tummy_illegalStuff = [];
    private Material? currentMaterial;

    /// <summary>Where the dressing draws from; the engine's draws when none is given (set on a clone before its first frame).</summary>
    public IRandomSource? draws;

    /// <summary>
    /// Extra draws of the written recipe: a slot whose draw gave no contraband draws again up to
    /// this many times, and all contraband shows only if the reveal comes up that many more
    /// times in a row. 0 is the recipe as written.
    /// </summary>
    public int extraDraws;

    /// <summary>The skin material last copied from the head onto the body; null before generation.</summary>
    internal Material? CurrentSkin => currentMaterial;

    /// <summary>True once the character has been dressed.</summary>
    public bool IsDressed { get; private set; }

    protected override void OnFirstFrame() => GenerateUniqueCharacter();

    /// <summary>
    /// Builds the character's look and records the contraband it carries in the NPC's
    /// <c>illegalItems</c>. It does not clear that list, so a second call appends a second set.
    /// </summary>
    public void GenerateUniqueCharacter()
    {
        ResetCharacter();
        var sexDraw = Draws.value;
        var isMale = sexDraw > Half;
        var head = EnableRandomItem(isMale ? maleHeads : Femaleheads, false);
        var body = EnableRandomType(isMale ? maleBody : femaleBody, false);
        if (body is not null && head) SetSkin(head!, body);
        EnableRandomItem(isMale ? Male_hair : Female_hair, true);
        if (isMale) EnableRandomItem(beards, true);

        EnableRandomItem(Mustaches, true);
        EnableRandomItem(Hats, true);
        EnableRandomItem(Headsets, true);
        EnableRandomItem(Glasses, true);
        EnableRandomItem(Earings, true);
        EnableRandomItem(Necklaces, true);
        EnableRandomItem(Piercings, true);
        if (Draws.value > ClownNoseAbove) Clown_Nose.SetActive(true);

        EnableRandomItem(Shirts, false);
        EnableRandomItem(Pents, false);
        EnableRandomItem(Shoes, false);
        Gloves.SetActive(Draws.value > GlovesAbove);
        EnableRandomItem(Rings, true);
        EnableRandomItem(Watch, true);

        var npc = GetComponent<NPC>();
        CarryContraband(npc, RH_illegalStuff);
        CarryContraband(npc, LH_illegalStuff);
        CarryContraband(npc, RP_illegalStuff);
        CarryContraband(npc, LP_illegalStuff);
        CarryContraband(npc, tummy_illegalStuff);
        if (Reveals()) RevealAll(npc!.illegalItems);
        IsDressed = true;
    }

    /// <summary>
    /// Puts a thrown wearable on: every slot of its category (on active objects) switches all its
    /// alternatives off and then shows alternative <c>index</c>, or nothing when the index is past
    /// the last one. A bag also lifts the character away, whether or not a slot matched.
    /// </summary>
    public void AssignWearable(Wearable? wearable)
    {
        if (!wearable) return;
        var slots = GetComponentsInChildren<CategoryData>();
        for (var s = 0; s < slots.Length; s++)
        {
            if (slots[s].category != wearable!.category) continue;
            var alternatives = slots[s].wearables;
            for (var i = 0; i < alternatives.Length; i++) alternatives[i].SetActive(false);
            if (wearable.index <= alternatives.Length - 1) alternatives[wearable.index].SetActive(true);
        }
        if (wearable!.category == CategoryNames.Bags) StartRoutine(Loading());
    }

    // The character at the checkpoint when the bag lands is the one the lift may force-reject.
    private IEnumerator Loading() => Lift(NPCQueueSystem.Instance.CurrentCharacter);

    /// <summary>
    /// Half a second after the bag lands the character rises 20 units in 1 s, with the launch sound; then the character
    /// that was current at the landing is force-rejected and the board reset, provided it is still
    /// the current, undecided one (a stamp or another bag may have taken it meanwhile).
    /// </summary>
    private IEnumerator Lift(NPC? currentAtLanding)
    {
        yield return BeforeLift;
        SoundManager.Instance.PlayLaunchSound();
        GetComponent<NavigationAgent>()!.enabled = false;
        var start = transform.position;
        var top = start + new Vector3(0f, LiftHeight, 0f);
        var duration = LiftSeconds;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            transform.position = start + (top - start) * Math.Clamp(elapsed / duration, 0f, 1f);
            elapsed += Time.deltaTime;
            yield return null;
        }
        transform.position = top;
        if (NPCQueueSystem.Instance.ForceRejectedIfCurrent(currentAtLanding)) RulesSystem.Instance.ResetRuleBoard();
    }

    private IRandomSource Draws => draws ?? Engine.Current.Random;

    private void CarryContraband(NPC? npc, SceneObject[] slot)
    {
        var item = ContrabandOf(ActivateRandom(slot, true));
        for (var extra = 0; extra < extraDraws && !item; extra++) item = ContrabandOf(ActivateRandom(slot, true));
        if (item) npc!.illegalItems.Add(item!);
    }

    private static IllegalItem? ContrabandOf(SceneObject? carried) => carried ? carried!.GetComponent<IllegalItem>() : null;

    // Even odds once; with extra draws every one of them must reveal.
    private bool Reveals()
    {
        for (var draw = 0; draw <= extraDraws; draw++)
        {
            if (Draws.Range(0, 2) != 0) return false;
        }
        return true;
    }

    private static void RevealAll(List<IllegalItem> items)
    {
        for (var i = 0; i < items.Count; i++) items[i].sceneObject.SetActive(true);
    }

    private void ResetCharacter()
    {
        DisableAll(maleBody);
        DisableAll(maleHeads);
        DisableAll(femaleBody);
        DisableAll(femaleHeads);
        DisableAll(Female_hair);
        DisableAll(Femaleheads);
        DisableAll(Male_hair);
        DisableAll(Maleheads);
        DisableAll(beards);
        DisableAll(Mustaches);
        DisableAll(Earings);
        DisableAll(Hats);
        DisableAll(Headsets);
        DisableAll(Masks);
        DisableAll(MasksPrefebs);
        DisableAll(Necklaces);
        DisableAll(Piercings);
        if (Clown_Nose) Clown_Nose.SetActive(false);
        DisableAll(Glasses);
        DisableAll(Pents);
        DisableAll(Rings);
        DisableAll(Shirts);
        DisableAll(Shoes);
        Gloves.SetActive(false);
        DisableAll(Watch);
        DisableAll(RH_illegalStuff);
        DisableAll(LH_illegalStuff);
        DisableAll(RP_illegalStuff);
        DisableAll(LP_illegalStuff);
        DisableAll(tummy_illegalStuff);
    }

    /// <summary>The hair the character shows now, or null (bald).</summary>
    public SceneObject? ShownHair => FirstActive(Male_hair) ?? FirstActive(Female_hair);

    /// <summary>The beard the character shows now, or null.</summary>
    public SceneObject? ShownBeard => FirstActive(beards);

    private static SceneObject? FirstActive(SceneObject[] items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] && items[i].activeSelf) return items[i];
        }
        return null;
    }

    private static void DisableAll(SceneObject[] items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i]) items[i].SetActive(false);
        }
    }

    /// <summary>One entry switched on and returned; with <paramref name="allowNone"/>, half the time none (null).</summary>
    private SceneObject? EnableRandomItem(SceneObject[] items, bool allowNone)
    {
        if (items.Length == 0) return null;
        DisableAll(items);
        if (allowNone && Draws.value > Half) return null;
        var chosen = items[Draws.Range(0, items.Length)];
        chosen.SetActive(true);
        return chosen;
    }

    /// <summary>The whole set switched on and returned; with <paramref name="allowNone"/>, half the time none (null).</summary>
    private SceneObject[]? EnableRandomType(SceneObject[] items, bool allowNone)
    {
        if (items.Length == 0) return null;
        DisableAll(items);
        if (allowNone && Draws.value > Half) return null;
        for (var i = 0; i < items.Length; i++) items[i].SetActive(true);
        return items;
    }

    /// <summary>
    /// Half the time one entry of all, switched on (visible); otherwise, with
    /// <paramref name="forceNeed"/>, one entry of all but the last, left off (hidden).
    /// </summary>
    private SceneObject? ActivateRandom(SceneObject[] itemArray, bool forceNeed)
    {
        if (itemArray.Length == 0) return null;
        DisableAll(itemArray);
        if (Draws.value > Half) return EnableRandomItem(itemArray, false);
        return forceNeed ? itemArray[Draws.Range(0, itemArray.Length - 1)] : null;
    }

    /// <summary>Every body part takes the head renderer's own material instance, so skin matches and is shared.</summary>
    private void SetSkin(SceneObject head, SceneObject[] bodys)
    {
        var headRenderer = head.GetComponent<PrimitiveRenderer>();
        for (var i = 0; i < bodys.Length; i++)
        {
            var partRenderer = bodys[i].GetComponent<PrimitiveRenderer>();
            if (headRenderer is null || partRenderer is null) continue;
            currentMaterial = headRenderer.material;
            partRenderer.material = currentMaterial;
        }
    }
}
