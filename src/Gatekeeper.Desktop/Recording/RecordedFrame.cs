namespace Gatekeeper.Desktop.Recording;

/// <summary>A frame of a recording that had input or its own frame time (<see cref="Delta"/>; null: the header's).</summary>
public sealed record RecordedFrame(int Frame, float? Delta, IReadOnlyList<InputEvent> Events);
