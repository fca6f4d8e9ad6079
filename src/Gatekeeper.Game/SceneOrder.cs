namespace Gatekeeper.Game;

/// <summary>The build order every scene change of the game relies on; the scene catalog registers its scenes by it.</summary>
public static class SceneOrder
{
    public const int Start = 0;
    public const int Home = 1;
    public const int Play = 2;
}
