using System.Collections;
using System.Numerics;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Content.Development.Autoplay;

/// <summary>
/// The bot's moves, each a routine made of the player's controls (<see cref="BotHands"/>): take
/// a prop, take a tool or start a stamp with USE, throw what is held so it flies through a point,
/// walk to a spot. Whenever something covers the game (an ad, a video) a move waits for it to go
/// as a player would, and closes it with the button it offers once it has waited long enough;
/// the time covered does not count against the move's own patience. <see cref="Succeeded"/> says
/// whether the last move did what it was for.
/// </summary>
internal sealed class BotMoves(Engine engine)
{
    private const float AimSeconds = 3f;
    private const float TakeSeconds = 1f;
    private const float SettleSeconds = 0.5f;
    private const float WalkSeconds = 6f;
    private const float RetrySeconds = 1f;

    public BotHands Hands { get; } = new(engine);

    /// <summary>Whether the last move did what it was for: the prop or tool is in hand, the throw went off, the spot is reached.</summary>
    public bool Succeeded { get; private set; }

    /// <summary>Seconds the game was covered while the bot waited.</summary>
    public float CoveredSeconds { get; private set; }

    /// <summary>Covers closed by their own button after the bot's patience ran out.</summary>
    public int CoversClosed { get; private set; }

    /// <summary>Presses of TAKE or USE that acted on something other than what the crosshair was put on.</summary>
    public int WrongTargets { get; private set; }

    /// <summary>Waits while something covers the game; after <see cref="AutoplayBot.CoverPatienceSeconds"/> presses the button it offers, once a second.</summary>
    public IEnumerator Uncovered()
    {
        var nextPress = Time.time + AutoplayBot.CoverPatienceSeconds;
        while (Hands.Covered)
        {
            if (Time.time >= nextPress)
            {
                if (Hands.PressCoverButton()) CoversClosed++;
                nextPress = Time.time + RetrySeconds;
            }
            yield return null;
            CoveredSeconds += Time.deltaTime;
        }
    }

    /// <summary>
    /// Turns the crosshair onto the prop until it stays on it with its outline and TAKE showing,
    /// presses TAKE and waits for it in hand. A take that got anything else counts as a wrong target.
    /// </summary>
    public IEnumerator TakeProp(Transform prop, BoxCollider? box, Outline? outline)
    {
        Succeeded = false;
        yield return Aim(prop, () => Hands.Highlights(outline));
        if (!Aimed || !Hands.PressPick()) yield break;
        var carrier = prop ? prop.parent : null;
        var deadline = Time.time + TakeSeconds;
        while (Hands.Pickup!.can_Pick)
        {
            if (Time.time > deadline) yield break;
            // The take comes a moment after the press, of what the aim last recorded: keep the crosshair on it.
            if (prop) Hands.TurnToward(AimPoint(prop, box));
            yield return null;
        }
        Succeeded = true;
        // Contraband taken is off its carrier; anything else taken instead left it on.
        if (carrier && prop && prop.GetComponent<IllegalItem>() && prop.parent == carrier) WrongTargets++;
    }

    /// <summary>
    /// Turns the crosshair onto a tool or stamp until it stays on it with its outline and USE
    /// showing, presses USE, and (for a tool) waits for it in hand; a stamp's sequence takes over
    /// the view at once. What comes into the hand is the item's own in-hand copy, else the press
    /// counts as a wrong target.
    /// </summary>
    public IEnumerator Use(Interactible item)
    {
        Succeeded = false;
        yield return Aim(item.transform, () => Hands.Detects(item));
        if (!Aimed || !item.sceneObject.activeInHierarchy || !Hands.PressUse()) yield break;
        Succeeded = Hands.InHand is not null;
        if (!Succeeded || Hands.InHand!.name != item.name + InHandTools.NameSuffix) WrongTargets++;
    }

    /// <summary>
    /// Turns the crosshair onto <paramref name="point"/>, lets what is held settle, and throws it:
    /// with a throw fast enough to fly nearly straight, what the crosshair is on is where it goes.
    /// </summary>
    public IEnumerator ThrowOnto(Vector3 point)
    {
        Succeeded = false;
        var deadline = Time.time + AimSeconds;
        while (!Hands.TurnToward(point) && Time.time <= deadline) yield return null;
        yield return Wait.Seconds(SettleSeconds);
        yield return PressThrow();
    }

    /// <summary>Turns the view so that what is held, thrown along it at <paramref name="speed"/>, flies through <paramref name="target"/>; lets it settle; presses THROW.</summary>
    public IEnumerator ThrowAt(Vector3 target, float speed, float holdDistance)
    {
        Succeeded = false;
        var aim = new ThrowAim(Hands.Eye, holdDistance, speed, -Physics.gravity.Y);
        var look = aim.TryLookPoint(target, out var point) ? point : target;
        var deadline = Time.time + AimSeconds;
        while (!Hands.TurnToward(look) && Time.time <= deadline) yield return null;
        yield return Wait.Seconds(SettleSeconds);
        yield return PressThrow();
    }

    /// <summary>Walks to the floor point <paramref name="spot"/>, looking at <paramref name="lookAt"/> on the way.</summary>
    public IEnumerator WalkTo(Vector3 spot, Vector3 lookAt)
    {
        Succeeded = false;
        var deadline = Time.time + WalkSeconds;
        while (Time.time <= deadline)
        {
            Hands.TurnToward(lookAt);
            if (Hands.WalkToward(spot))
            {
                Succeeded = true;
                yield break;
            }
            yield return null;
        }
        Hands.WalkToward(Hands.Feet);
    }

    /// <summary>Turns onto <paramref name="point"/>; <see cref="Succeeded"/> once on it.</summary>
    public IEnumerator Face(Vector3 point)
    {
        Succeeded = false;
        var deadline = Time.time + AimSeconds;
        while (Time.time <= deadline)
        {
            if (Hands.TurnToward(point))
            {
                Succeeded = true;
                yield break;
            }
            yield return null;
        }
    }

    public static Vector3 AimPoint(Transform item, BoxCollider? box) => box ? item.TransformPoint(box!.center) : item.position;

    // Whether the last aim put the crosshair on its item.
    private bool Aimed { get; set; }

    // Turns the crosshair onto the item's middle until, two frames running, the crosshair ray is
    // on it and the game shows what a press would act on (shown); a player reacts no faster.
    private IEnumerator Aim(Transform item, Func<bool> shown)
    {
        Aimed = false;
        var box = item ? item.GetComponent<BoxCollider>() : null;
        var deadline = Time.time + AimSeconds;
        var steady = 0;
        while (steady < 2)
        {
            if (Hands.Covered)
            {
                yield return Uncovered();
                deadline = Time.time + AimSeconds;
                steady = 0;
            }
            if (!item || !item.sceneObject.activeInHierarchy || Time.time > deadline) yield break;
            Hands.TurnToward(AimPoint(item, box));
            steady = Hands.OnCrosshair(item) && shown() ? steady + 1 : 0;
            if (steady < 2) yield return null;
        }
        Aimed = true;
    }

    private IEnumerator PressThrow()
    {
        while (!Succeeded)
        {
            yield return Uncovered();
            Succeeded = Hands.InHand is not null ? Hands.PressThrowTool() : Hands.PressThrow();
            if (Succeeded || !Hands.Covered) yield break;
        }
    }
}
