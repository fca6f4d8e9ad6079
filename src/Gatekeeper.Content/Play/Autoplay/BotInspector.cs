using System.Collections;
using System.Numerics;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Randomness;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Content.Play.Autoplay;

/// <summary>
/// How the bot plays one character at the checkpoint, through the player's controls only. After
/// a look (so the board can be read) it takes each item of visible contraband off the character
/// and throws it into the sell bin, picking up again what missed; now and then it takes the free
/// hat from the shelf and throws it at the character. Then it decides as a perfect inspector
/// would, through the development keys: hidden contraband, which it cannot see, means reject;
/// anything else approve.
/// </summary>
internal sealed class BotInspector(Engine engine)
{
    /// <summary>Throws at the bin per item before the bot leaves it where it lies.</summary>
    public const int ThrowsPerItem = 3;

    /// <summary>The share of characters the bot throws the free hat at.</summary>
    public const float HatChance = 0.25f;

    private const float AimSeconds = 3f;
    private const float TakeSeconds = 1f;
    private const float SettleSeconds = 0.5f;
    private const float FlightSeconds = 2.5f;
    private const float WornSeconds = 1.5f;

    private readonly BotHands hands = new(engine);
    private readonly List<IllegalItem> leftAlone = [];

    // What the last step achieved: the prop is in hand, sold, or worn.
    private bool succeeded;

    public int Decisions { get; private set; }

    /// <summary>Characters whose visible contraband the bot took off.</summary>
    public int Confiscations { get; private set; }

    public int ItemsSold { get; private set; }

    /// <summary>What the sold items paid, the sum of their prices.</summary>
    public int SalesCash { get; private set; }

    public int HatsThrown { get; private set; }

    /// <summary>Thrown hats that the character then wore.</summary>
    public int HatsWorn { get; private set; }

    /// <summary>The routine that plays <paramref name="character"/> and decides it with <paramref name="keys"/>.</summary>
    public IEnumerator Inspect(DebugDecisionKeys keys, NPC character)
    {
        yield return Wait.Seconds(AutoplayBot.InspectSeconds);
        leftAlone.Clear();
        var took = false;
        while (IsCurrent(character) && NextVisible(character) is { } item)
        {
            took = true;
            yield return Sell(item);
            if (!succeeded) leftAlone.Add(item);
        }
        if (took) Confiscations++;
        if (IsCurrent(character) && GameRandom.value < HatChance) yield return Dress(character);
        if (!IsCurrent(character)) yield break;
        if (CarriesHidden(character)) keys.RejectCurrent();
        else keys.ApproveCurrent();
        Decisions++;
    }

    private IEnumerator Sell(IllegalItem item)
    {
        // A round left mid-sale (restart, home) takes the bin away.
        for (var attempt = 0; attempt < ThrowsPerItem && item && SellTarget() is { } bin; attempt++)
        {
            // Whatever a take got instead, or anything still held, goes to the bin first.
            if (!hands.Free) yield return ThrowAt(bin, ThrowSpeed(null));
            yield return Take(item.transform, item.GetComponent<BoxCollider>(), item._outline);
            if (!succeeded) continue;
            yield return ThrowAt(bin, ThrowSpeed(item.GetComponent<PhysicsBody>()));
            var price = item.price;
            var deadline = Time.time + FlightSeconds;
            while (item && Time.time <= deadline) yield return null;
            if (!item && item.sceneObject.layer == IllegalItem.SellingLayer)
            {
                ItemsSold++;
                SalesCash += price;
                succeeded = true;
                yield break;
            }
        }
        succeeded = false;
    }

    private IEnumerator Dress(NPC character)
    {
        var hat = FreeHat();
        var slot = HatSlot(character);
        if (!hat || slot is null || hat!.index >= slot.wearables.Length) yield break;
        var worn = slot.wearables[hat.index];
        if (worn.activeSelf) yield break;
        yield return Take(hat.transform, hat.GetComponent<BoxCollider>(), hat._outline);
        if (!succeeded) yield break;
        HatsThrown++;
        var speed = PhysicsPickup.WearableThrowForce * Time.fixedDeltaTime / hat.GetComponent<PhysicsBody>()!.mass;
        yield return ThrowAt(Chest(character), speed);
        var deadline = Time.time + WornSeconds;
        while (worn && !worn.activeSelf && Time.time <= deadline) yield return null;
        if (worn && worn.activeSelf) HatsWorn++;
    }

    /// <summary>Turns onto the prop until the pickup outlines it, presses pick and waits for it in hand.</summary>
    private IEnumerator Take(Transform prop, BoxCollider? box, Outline? outline)
    {
        succeeded = false;
        var deadline = Time.time + AimSeconds;
        while (!hands.Highlights(outline))
        {
            if (!prop || Time.time > deadline) yield break;
            hands.TurnToward(AimPoint(prop, box));
            yield return null;
        }
        if (!hands.PressPick()) yield break;
        deadline = Time.time + TakeSeconds;
        while (hands.Free)
        {
            if (Time.time > deadline) yield break;
            // The take comes a moment after the press, of what the aim last recorded: keep it there.
            if (prop) hands.TurnToward(AimPoint(prop, box));
            yield return null;
        }
        succeeded = true;
    }

    /// <summary>Turns the view so that what is held, thrown along it, flies through <paramref name="target"/>; lets it settle; presses throw.</summary>
    private IEnumerator ThrowAt(Vector3 target, float speed)
    {
        var aim = new ThrowAim(hands.Eye, hands.HoldDistance, speed, -Physics.gravity.Y);
        var look = aim.TryLookPoint(target, out var point) ? point : target;
        var deadline = Time.time + AimSeconds;
        while (!hands.TurnToward(look) && Time.time <= deadline) yield return null;
        yield return Wait.Seconds(SettleSeconds);
        hands.PressThrow();
    }

    /// <summary>Speed of thrown contraband: the pickup's push over one physics step on the item's mass.</summary>
    private float ThrowSpeed(PhysicsBody? body) => hands.Pickup!.forceMultiplier * Time.fixedDeltaTime / (body ? body!.mass : 1f);

    /// <summary>Over the middle of the sell bin, halfway between its rim and the top of its trigger.</summary>
    private static Vector3? SellTarget()
    {
        if (SceneObject.Find(IllegalItem.SellTriggerName)?.GetComponent<BoxCollider>() is not { } trigger) return null;
        var centre = trigger.transform.TransformPoint(trigger.center);
        var rim = ShopLayout.SellBinBase.Y + ShopLayout.SellBinSize.Y;
        var top = centre.Y + trigger.size.Y * 0.5f;
        return centre with { Y = (rim + top) * 0.5f };
    }

    // The middle of the character's trigger volume, where a thrown wearable is fitted.
    private static Vector3 Chest(NPC character)
    {
        var volumes = new List<BoxCollider>();
        character.sceneObject.GetComponents(volumes);
        var volume = volumes.Find(box => box.isTrigger);
        return volume is null ? character.transform.position : volume.transform.TransformPoint(volume.center);
    }

    private static Vector3 AimPoint(Transform prop, BoxCollider? box) => box ? prop.TransformPoint(box!.center) : prop.position;

    private static Wearable? FreeHat()
    {
        var shelf = SceneObject.Find(ShopShelf.Name);
        if (!shelf) return null;
        return Array.Find(shelf!.GetComponentsInChildren<Wearable>(), item =>
            item.category == CategoryNames.Hat && item.isPurchased && item.price == 0 && !item.isOnRewarded && !item.isClone);
    }

    private static CategoryData? HatSlot(NPC character) =>
        Array.Find(character.GetComponentsInChildren<CategoryData>(includeInactive: true), slot => slot.category == CategoryNames.Hat);

    private IllegalItem? NextVisible(NPC character)
    {
        var items = character.illegalItems;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item && item.sceneObject.activeInHierarchy && !leftAlone.Contains(item)) return item;
        }
        return null;
    }

    private static bool IsCurrent(NPC character) =>
        character && NPCQueueSystem.Instance.CurrentCharacter == character && !character.isApproved && !character.isRejected;

    private static bool CarriesHidden(NPC character)
    {
        var items = character.illegalItems;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item && !item.sceneObject.activeInHierarchy) return true;
        }
        return false;
    }
}
