namespace Gatekeeper.Desktop.Tests;

/// <summary>The tests that open the game's window, one at a time on one display.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<DisplayFixture>
{
    public const string Name = "Window";
}
