using System.Numerics;
using Gatekeeper.Game.Checkpoint;

namespace Gatekeeper.Content.Play.Shop;

/// <summary>
/// One wearable on the shelf: the character slot it fits (<paramref name="Category"/>), which of
/// that slot's alternatives it is (<paramref name="Index"/>), how it is had, and how its model is
/// turned to stand on the shelf (Euler degrees).
/// </summary>
public sealed record ShelfEntry(CategoryNames Category, int Index, ShelfOffer Offer, Vector3 TurnDegrees = default);
