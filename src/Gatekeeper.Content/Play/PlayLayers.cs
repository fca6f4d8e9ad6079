using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Content.Play;

/// <summary>
/// The physics layers of the play scene. The pickup's aim sees only <see cref="Pickable"/>
/// (wearables and contraband); tools, stamps and shop buttons sit on their own layer so a take
/// never lands on something without a wearable or contraband item.
/// </summary>
public static class PlayLayers
{
    public const int Default = 0;

    /// <summary>Character roots and limbs: what the gun hits.</summary>
    public const int Character = 6;

    /// <summary>Wearables on the shelf and contraband on characters: what the pickup's aim hits.</summary>
    public const int Pickable = 7;

    /// <summary>Contraband on its way through the sell counter (the item's own sale moves it here).</summary>
    public const int Selling = 8;

    /// <summary>Tools, stamps and shop buttons: what target detection reaches.</summary>
    public const int Usable = 9;

    /// <summary>The player's body and hands, which no aim or cast should hit.</summary>
    public const int Player = 10;

    /// <summary>
    /// Invisible panes that stop the player's walk and nothing else: on the layer casts pass over
    /// unless asked, and the scene lets no body collide with it, so throws and shots go through.
    /// </summary>
    public const int WalkBarrier = Physics.IgnoreRaycastLayer;

    /// <summary>What the player's capsule walks into: the booth's fixed blocks and the walk barriers.</summary>
    public static readonly int Walls = LayerMask.Of(Default, WalkBarrier);
}
