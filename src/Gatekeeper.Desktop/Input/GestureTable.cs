using System.Numerics;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.Settings;
using Raylib_cs;

namespace Gatekeeper.Desktop.Input;

/// <summary>
/// Every gesture of the desktop, one row each, in the order the settings panel and the controls
/// overlay list them. A new gesture is one more row here (and its caption in the localization
/// table); the keys, the rebinding and the game pad's buttons (<see cref="PadTable"/>) follow.
/// The development rows come last and are part of a run only with <c>--dev</c> (<see cref="For"/>).
/// </summary>
public static class GestureTable
{
    public const string Fire = "fire";
    public const string Take = "take";
    public const string Use = "use";
    public const string Throw = "throw";
    public const string Pause = "pause";
    public const string Controls = "controls";
    public static IReadOnlyList<GestureRow> All { get; } =
    [
        GestureRow.Walking("walkForward", "Walk forward", [KeyboardKey.W, KeyboardKey.Up], new Vector2(0f, 1f)),
        GestureRow.Walking("walkBack", "Walk back", [KeyboardKey.S, KeyboardKey.Down], new Vector2(0f, -1f)),
        GestureRow.Walking("walkLeft", "Walk left", [KeyboardKey.A, KeyboardKey.Left], new Vector2(-1f, 0f)),
        GestureRow.Walking("walkRight", "Walk right", [KeyboardKey.D, KeyboardKey.Right], new Vector2(1f, 0f)),
        GestureRow.Tapping(Take, "Take what the crosshair is on", [KeyboardKey.E], static input => input.Take()),
        GestureRow.Tapping(Use, "Use a tool, stamp or shop button", [KeyboardKey.F], static input => input.Use()),
        GestureRow.Tapping(Throw, "Throw what you hold", [KeyboardKey.Q], static input => input.Throw()),
        GestureRow.Held(Fire, "Fire", [KeyboardKey.Space]),
        GestureRow.Tapping("capture", "Capture the pointer", [KeyboardKey.Tab], static input => input.ToggleCapture()),
        GestureRow.Tapping(Pause, "Pause", [KeyboardKey.Escape], static input => input.Pause()),
        GestureRow.Tapping(Controls, "Show the controls", [KeyboardKey.F1], static input => input.ToggleControls()),
        GestureRow.Tapping("debugView", "Debug view", [KeyboardKey.F3], static input => input.ToggleDebugView()),
        GestureRow.Tapping("fullScreen", "Full screen", [KeyboardKey.F11], static input => input.ToggleFullScreen()),
        GestureRow.Development("devApprove", "Approve (development)", [KeyboardKey.F5], DebugDecisionKeys.ApproveButton),
        GestureRow.Development("devReject", "Reject (development)", [KeyboardKey.F6], DebugDecisionKeys.RejectButton),
        GestureRow.Development("devShoot", "Shoot (development)", [KeyboardKey.F7], DebugDecisionKeys.ShootButton),
        GestureRow.Development("devConfiscate", "Confiscate (development)", [KeyboardKey.F8], DebugDecisionKeys.ConfiscateButton),
    ];

    /// <summary>The player's rows: every row but the development ones.</summary>
    public static IReadOnlyList<GestureRow> Player { get; } = [.. All.Where(gesture => !gesture.IsDevelopment)];

    /// <summary>The rows of a run: with the development rows only when <paramref name="development"/>.</summary>
    public static IReadOnlyList<GestureRow> For(bool development) => development ? All : Player;

    /// <summary>The rows as the key bindings know them.</summary>
    public static IReadOnlyList<GestureKeys> KeysOf(IReadOnlyList<GestureRow> rows) => [.. rows.Select(gesture => gesture.Keys)];

    /// <summary>The row named <paramref name="name"/>; -1 when there is none.</summary>
    public static int IndexOf(string name) => GestureRow.IndexOf(All, name);
}
