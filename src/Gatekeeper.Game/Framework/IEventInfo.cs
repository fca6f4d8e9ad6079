namespace Gatekeeper.Game.Framework;

/// <summary>Marker of an event-center entry; the entry's class fixes the signature of its event name.</summary>
public interface IEventInfo;
