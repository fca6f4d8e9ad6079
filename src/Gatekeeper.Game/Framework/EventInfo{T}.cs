namespace Gatekeeper.Game.Framework;

/// <summary>Listeners of an event that takes one argument; null when there are none.</summary>
public class EventInfo<T> : IEventInfo
{
    public Action<T>? action;

    public EventInfo(Action<T>? action) => this.action = action;
}
