using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// The topmost UI element under a screen point: <see cref="element"/> is what took the pointer
/// (an image that is a raycast target, or a control), <see cref="control"/> the control that
/// handles it (the element itself or the nearest control above it), or null when it is inert.
/// </summary>
public readonly record struct UIHit(Component element, Selectable? control);
