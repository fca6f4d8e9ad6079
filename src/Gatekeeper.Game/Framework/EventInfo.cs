namespace Gatekeeper.Game.Framework;

/// <summary>Listeners of an event that takes no argument; null when there are none.</summary>
public class EventInfo : IEventInfo
{
    public Action? action;

    public EventInfo(Action? action) => this.action = action;
}
