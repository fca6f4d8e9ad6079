using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Host;

/// <summary>
/// The one component of <typeparamref name="T"/> that a game keeps across scene loads: the first
/// to claim the place holds it while it lives, and a copy brought by a later load of its scene is
/// refused, so the kept object does not pile up one per load. One place per engine.
/// </summary>
internal sealed class OnePerGame<T> where T : Component
{
    private T? holder;

    /// <summary>Whether <paramref name="candidate"/> is (now) the game's one; false while another lives.</summary>
    public static bool Claim(T candidate)
    {
        var place = candidate.Engine.GetSystem(static _ => new OnePerGame<T>());
        if (place.holder && !ReferenceEquals(place.holder, candidate)) return false;
        place.holder = candidate;
        return true;
    }
}
