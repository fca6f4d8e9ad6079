using System.Collections;
using System.Globalization;
using System.Numerics;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Randomness;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Content.Development.Autoplay;

/// <summary>
/// How the bot plays one character at the checkpoint, through the player's controls only. After
/// a look (so the board can be read) it takes each item of visible contraband off the character
/// and throws it into the sell bin, picking up again what missed; now and then it takes a hat
/// from the shelf (the free one, or one it pays for) and throws it at the character. Then it
/// points the scanner at the character and decides as a perfect inspector would with what it has
/// seen: the lamp lit with nothing visible left on the character means hidden contraband, so the
/// reject stamp; the lamp dark with everything taken off sold means the approve stamp. Where no
/// stamp can be right (contraband it could not take or sell, a scan that failed) it shoots the
/// character, which removes it without a verdict; now and then it shoots a smuggler too.
/// </summary>
internal sealed class BotInspector
{
    /// <summary>Throws at the bin per item before the bot leaves it where it lies.</summary>
    public const int ThrowsPerItem = 3;

    /// <summary>The share of characters the bot throws a hat at.</summary>
    public const float HatChance = 0.25f;

    /// <summary>The share of thrown hats that the bot buys rather than takes free, when the wallet covers one.</summary>
    public const float BuyChance = 0.5f;

    /// <summary>The share of characters found with hidden contraband that the bot shoots instead of stamping.</summary>
    public const float ShotChance = 0.08f;

    private const float FlightSeconds = 2.5f;
    private const float WornSeconds = 1.5f;

    private readonly BotMoves moves;
    private readonly BotTools tools;
    private readonly List<IllegalItem> leftAlone = [];
    private readonly List<Wearable> hats = [];

    // What the last sale or fitting achieved.
    private bool succeeded;

    public BotInspector(Engine engine)
    {
        moves = new BotMoves(engine);
        tools = new BotTools(moves);
    }

    private BotHands Hands => moves.Hands;

    /// <summary>Verdicts given with a stamp.</summary>
    public int Decisions { get; private set; }

    /// <summary>Characters whose visible contraband the bot took off.</summary>
    public int Confiscations { get; private set; }

    public int ItemsSold { get; private set; }

    /// <summary>What the sold items paid, the sum of their prices.</summary>
    public int SalesCash { get; private set; }

    public int HatsThrown { get; private set; }

    /// <summary>Thrown hats that the character then wore.</summary>
    public int HatsWorn { get; private set; }

    /// <summary>Hats paid for at the shelf, and what they cost.</summary>
    public int HatsBought { get; private set; }

    public int ShopSpent { get; private set; }

    /// <summary>Characters the scanner was pointed at, and those it lit on.</summary>
    public int Scans { get; private set; }

    public int HiddenFound { get; private set; }

    public int Stamps => tools.Stamps;

    public int Shots => tools.Shots;

    public int ToolsUsed => tools.ToolsUsed;

    /// <summary>Seconds the bot waited with the game covered (ads), and covers it closed itself.</summary>
    public float CoveredSeconds => moves.CoveredSeconds;

    public int CoversClosed => moves.CoversClosed;

    public int LostPresses => Hands.LostPresses;

    /// <summary>Presses that acted on something other than what the crosshair was put on.</summary>
    public int WrongTargets => moves.WrongTargets;

    /// <summary>Contraband thrown with the crosshair on the sell bin's opening, and those throws that did not sell.</summary>
    public int BinThrows { get; private set; }

    public int ThrowsMissed { get; private set; }

    /// <summary>The routine that plays <paramref name="character"/> and decides it.</summary>
    public IEnumerator Inspect(NPC character)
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
        // What is still held goes to the bin: the tools need a free hand.
        if (!Hands.Free && SellTarget() is { } bin) yield return moves.ThrowOnto(bin);
        if (IsCurrent(character) && GameRandom.value < HatChance) yield return Dress(character);
        if (!IsCurrent(character)) yield break;
        yield return tools.Scan(character);
        if (!IsCurrent(character)) yield break;
        if (tools.Succeeded)
        {
            Scans++;
            if (tools.Lit) HiddenFound++;
        }
        var verdict = Verdict(character);
        if (verdict == false && GameRandom.value < ShotChance) verdict = null;
        if (verdict is { } approve)
        {
            yield return tools.Stamp(character, approve);
            if (tools.Succeeded) Decisions++;
        }
        else
        {
            yield return tools.Shoot(character);
        }
    }

    /// <summary>
    /// The verdict the bot's knowledge makes right: approve, reject, or none (null) where it cannot
    /// be sure that either is, since contraband it could not take or sell still counts as carried.
    /// </summary>
    private bool? Verdict(NPC character)
    {
        if (!tools.Succeeded || CarriedContraband.AnyInSight(character, NPCQueueSystem.Instance.rules)) return null;
        return !tools.Lit;
    }

    private IEnumerator Sell(IllegalItem item)
    {
        // A round left mid-sale (restart, home) takes the bin away.
        for (var attempt = 0; attempt < ThrowsPerItem && item && SellTarget() is { } bin; attempt++)
        {
            // Whatever a take got instead, or anything still held, goes to the bin first.
            if (!Hands.Free) yield return moves.ThrowOnto(bin);
            yield return moves.TakeProp(item.transform, item.GetComponent<BoxCollider>(), item.highlight);
            if (!moves.Succeeded) continue;
            yield return moves.ThrowOnto(bin);
            if (!moves.Succeeded) continue;
            BinThrows++;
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
            ThrowsMissed++;
        }
        succeeded = false;
    }

    private IEnumerator Dress(NPC character)
    {
        var slot = HatSlot(character);
        if (slot is null || PickHat(slot) is not { } hat) yield break;
        var worn = slot.wearables[hat.index];
        var price = hat.price;
        yield return moves.TakeProp(hat.transform, hat.GetComponent<BoxCollider>(), hat.highlight);
        if (!moves.Succeeded) yield break;
        if (price > 0)
        {
            HatsBought++;
            ShopSpent += price;
        }
        HatsThrown++;
        var speed = PhysicsPickup.WearableThrowForce * Time.fixedDeltaTime / hat.GetComponent<PhysicsBody>()!.mass;
        yield return moves.ThrowAt(Chest(character), speed, Hands.HoldDistance);
        var deadline = Time.time + WornSeconds;
        while (worn && !worn.activeSelf && Time.time <= deadline) yield return null;
        if (worn && worn.activeSelf) HatsWorn++;
    }

    // A hat from the shelf that the character does not wear yet: now and then one the wallet pays for, else the free one.
    private Wearable? PickHat(CategoryData slot)
    {
        hats.Clear();
        var shelf = SceneObject.Find(ShopShelf.Name);
        if (!shelf) return null;
        var buy = GameRandom.value < BuyChance;
        var cash = ShownCash();
        foreach (var item in shelf!.GetComponentsInChildren<Wearable>())
        {
            if (item.category != CategoryNames.Hat || item.isClone || item.isOnRewarded || item.index >= slot.wearables.Length || slot.wearables[item.index].activeSelf) continue;
            var free = item.isPurchased && item.price == 0;
            if (buy ? !free && item.price >= 1 && item.price <= cash : free) hats.Add(item);
        }
        return hats.Count == 0 ? null : hats[GameRandom.Range(0, hats.Count)];
    }

    // The wallet as the HUD's coin counter shows it; nothing shown reads as an empty wallet.
    private static int ShownCash() =>
        int.TryParse(UIManager.Instance.currentCoinsText.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var cash) ? cash : 0;

    /// <summary>The middle of the sell bin's opening, where the crosshair is put for a throw into it.</summary>
    private static Vector3? SellTarget()
    {
        if (SceneObject.Find(IllegalItem.SellTriggerName)?.GetComponent<BoxCollider>() is not { } trigger) return null;
        var centre = trigger.transform.TransformPoint(trigger.center);
        return centre with { Y = ShopLayout.SellBinBase.Y + ShopLayout.SellBinSize.Y };
    }

    // The middle of the character's trigger volume, where a thrown wearable is fitted.
    private static Vector3 Chest(NPC character)
    {
        var volumes = new List<BoxCollider>();
        character.sceneObject.GetComponents(volumes);
        var volume = volumes.Find(box => box.isTrigger);
        return volume is null ? character.transform.position : volume.transform.TransformPoint(volume.center);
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
}
