using Gatekeeper.Game.Checkpoint;

namespace Gatekeeper.Game.Shifts;

/// <summary>A morning's rule change: contraband kind <see cref="Kind"/> is permitted from today, or banned again.</summary>
public readonly record struct Bulletin(ContrabandKind Kind, bool Permits);
