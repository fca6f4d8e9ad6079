namespace Gatekeeper.Game.EconomyUi;

/// <summary>The build order every scene change of the game relies on.</summary>
public static class SceneOrder
{
    public const int Start = 0;
    public const int Home = 1;
    public const int Play = 2;
}
