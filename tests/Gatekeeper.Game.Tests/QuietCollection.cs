namespace Gatekeeper.Game.Tests;

/// <summary>
/// Test classes that count this thread's allocated bytes over steady frames, run with no other
/// test beside them: a collection triggered by another test's allocations in mid-count could
/// show in the figure.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class QuietCollection
{
    public const string Name = "Quiet";
}
