using System.Collections;
using System.Numerics;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Content.Play.Autoplay;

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

    /// <summary>Turns onto the prop until the pickup outlines it, presses TAKE and waits for it in hand.</summary>
    public IEnumerator TakeProp(Transform prop, BoxCollider? box, Outline? outline)
    {
        Succeeded = false;
        var deadline = Time.time + AimSeconds;
        while (!Hands.Highlights(outline) || Hands.Covered)
        {
            if (Hands.Covered)
            {
                yield return Uncovered();
                deadline = Time.time + AimSeconds;
            }
            if (!prop || Time.time > deadline) yield break;
            Hands.TurnToward(AimPoint(prop, box));
            yield return null;
        }
        if (!Hands.PressPick()) yield break;
        deadline = Time.time + TakeSeconds;
        while (Hands.Pickup!.can_Pick)
        {
            if (Time.time > deadline) yield break;
            // The take comes a moment after the press, of what the aim last recorded: keep it there.
            if (prop) Hands.TurnToward(AimPoint(prop, box));
            yield return null;
        }
        Succeeded = true;
    }

    /// <summary>
    /// Turns onto a tool or stamp until the detection finds it, presses USE, and (for a tool)
    /// waits for it in hand; a stamp's sequence takes over the view at once.
    /// </summary>
    public IEnumerator Use(Interactible item)
    {
        Succeeded = false;
        var box = item.GetComponent<BoxCollider>();
        var deadline = Time.time + AimSeconds;
        while (!Hands.Detects(item) || Hands.Covered)
        {
            if (Hands.Covered)
            {
                yield return Uncovered();
                deadline = Time.time + AimSeconds;
            }
            if (!item || !item.sceneObject.activeInHierarchy || Time.time > deadline) yield break;
            Hands.TurnToward(AimPoint(item.transform, box));
            yield return null;
        }
        if (!Hands.PressUse()) yield break;
        Succeeded = Hands.InHand is not null;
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
        while (!Succeeded)
        {
            yield return Uncovered();
            Succeeded = Hands.InHand is not null ? Hands.PressThrowTool() : Hands.PressThrow();
            if (Succeeded || !Hands.Covered) yield break;
        }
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
}
