using Gatekeeper.Game.Interaction;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>A garment to throw at a character; it has no behaviour of its own.</summary>
public class Dress : Wearable;
