namespace Gatekeeper.Game.Shifts;

/// <summary>The ways to play: working days with targets, the calendar's one day, or the endless queue.</summary>
public enum PlayMode
{
    Shift,
    Daily,
    Endless,
}
