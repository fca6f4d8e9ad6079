using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Navigation;

/// <summary>
/// Marks a character as one that walks by path-following. It carries only its enabled flag:
/// the game switches it off before moving the character by other means; nothing plans paths.
/// </summary>
public sealed class NavigationAgent : Component
{
}
