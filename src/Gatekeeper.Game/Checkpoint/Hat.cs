using Gatekeeper.Game.Interaction;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>A hat to throw at a character; it has no behaviour of its own.</summary>
public class Hat : Wearable;
