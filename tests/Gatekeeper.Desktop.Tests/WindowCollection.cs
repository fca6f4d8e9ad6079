namespace Gatekeeper.Desktop.Tests;

/// <summary>
/// The tests that open the game's window, one at a time on one display and with no other test
/// beside them: a window's frame rate, which some of them count on, is the machine's to share.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<DisplayFixture>
{
    public const string Name = "Window";
}
