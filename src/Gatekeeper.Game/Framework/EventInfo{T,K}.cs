namespace Gatekeeper.Game.Framework;

/// <summary>Listeners of an event that takes two arguments; null when there are none.</summary>
public class EventInfo<T, K> : IEventInfo
{
    public Action<T, K>? action;

    public EventInfo(Action<T, K>? action) => this.action = action;
}
