namespace Gatekeeper.Desktop.DevHost;

/// <summary>The development host's three ad placeholders, made together on one screen canvas (<see cref="AdPlaceholderOverlay"/>).</summary>
public sealed record AdPlaceholders(AdPlaceholder Note, AdPlaceholder Banner, AdPlaceholder Window);
