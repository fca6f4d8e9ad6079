namespace Gatekeeper.Platform.Messaging;

/// <summary>A call from the host: a named operation with one text, for the active object of a name.</summary>
public readonly record struct HostMessage(string ObjectName, string Operation, string Text);
