using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>A marker on the character rig; it reacts to nothing.</summary>
public class NPCManager : Component;
