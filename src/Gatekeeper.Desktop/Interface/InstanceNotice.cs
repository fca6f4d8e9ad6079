using System.Numerics;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Preferences;
using Raylib_cs;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// A strip along the top of the window for as long as another copy of the game holds the
/// preference file: the player sees that this run's wallet and settings are not kept, not only the log.
/// </summary>
public sealed class InstanceNotice(GameFont font, PreferenceStore preferences)
{
    /// <summary>The notice's key in the localization table, and its English text.</summary>
    public const string Key = "another copy of the game is running: this one's progress will not be saved";

    public void Draw(int width, int height)
    {
        if (!preferences.IsInUseElsewhere) return;
        var text = LocalizedText.Of(Key);
        var size = 28f * MathF.Max(height / 1080f, 0.5f);
        var extent = font.Measure(text, size);
        var box = new Rectangle((width - extent.X) * 0.5f - 16f, 8f, extent.X + 32f, extent.Y + 12f);
        Raylib.DrawRectangleRec(box, new Color(120, 20, 20, 225));
        font.Draw(text, new Vector2(box.X + 16f, box.Y + 6f), size, new Color(255, 235, 200, 255));
    }
}
