using System.Diagnostics;
using Gatekeeper.Desktop.Audio;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Input.Pad;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Platform.Audio;
using Raylib_cs;

namespace Gatekeeper.Desktop.Window;

/// <summary>The frame loop in a window: input, the engine's frame with the window's frame time, then drawing.</summary>
public static class WindowLoop
{
    public static RunResult Run(GameSession session, LaunchOptions options, RunFeed feed)
    {
        var engine = session.Engine;
        // A bad font file or an unwritable screenshot folder stops the run before a window opens.
        var fontFile = FontFile.ForGame(options.Font);
        if (options.Screenshot is not null) Screenshot.Prepare(options.Screenshot);
        var title = DevelopmentHost.IsInstalled(engine) ? $"{GameWindow.Title} ({DevelopmentHost.Notice})" : GameWindow.Title;
        using var window = new GameWindow(engine.Display, options.VSync, title, engine.Preferences);
        using var audio = RaylibAudioBackend.TryOpen(engine.Log);
        if (audio is not null) AudioSystem.Of(engine).Backend = audio;
        feed.Attach(new PlayerInput(new DesktopInput(engine, window.Keys, new RaylibPadSource())), Raylib.SetWindowSize);
        var runner = feed.Runner;
        var limits = feed.Limits;
        using var frame = new FrameRenderer(engine, feed.Input!, fontFile);
        // Sound and drawing are ready before the scene's objects wake up.
        session.Start(options.Scene);
        var watch = Stopwatch.StartNew();
        var frames = 0;
        var allocations = new AllocationMeter();
        double? firstFrame = null;
        string? screenshot = null;
        var stop = "window-closed";
        while (!window.CloseRequested)
        {
            window.Update();
            // While paused the game's frames stop; the window keeps drawing the last state.
            // The first frame's time would count the loading before it.
            runner.Run(frames, frames == 0 ? 0f : Raylib.GetFrameTime());
            audio?.Pump();
            frames++;
            var last = limits.Reached(frames, watch.Elapsed.TotalSeconds) || runner.StopReason is not null;
            window.BeginDrawing();
            frame.Draw();
            // The reading is taken before the screenshot, which allocates by nature.
            allocations.FrameDone();
            if (last && options.Screenshot is not null) screenshot = Screenshot.Save(options.Screenshot);
            Raylib.EndDrawing();
            firstFrame ??= SinceProcessStart();
            if (last)
            {
                stop = runner.StopReason ?? (limits.Frames is { } f && frames >= f ? "frames" : "seconds");
                break;
            }
        }
        // Closed before the last frame: the state last drawn is drawn once more for the screenshot.
        if (options.Screenshot is not null && screenshot is null) screenshot = Redraw(window, frame, options.Screenshot);
        return new RunResult(frames, watch.Elapsed.TotalSeconds, stop, screenshot, allocations.Settled(), firstFrame);
    }

    // The start-up a player waits through: runtime, engine, window, first scene and its first picture.
    private static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }

    private static string Redraw(GameWindow window, FrameRenderer frame, string screenshotPath)
    {
        window.BeginDrawing();
        frame.Draw();
        var written = Screenshot.Save(screenshotPath);
        Raylib.EndDrawing();
        return written;
    }
}
