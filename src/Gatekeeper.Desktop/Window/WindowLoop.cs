using System.Diagnostics;
using Gatekeeper.Desktop.Audio;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Platform.Audio;
using Raylib_cs;

namespace Gatekeeper.Desktop.Window;

/// <summary>The frame loop in a window: input, the engine's frame with the window's frame time, then drawing.</summary>
public static class WindowLoop
{
    public static RunResult Run(GameSession session, LaunchOptions options, RunLimits limits)
    {
        var engine = session.Engine;
        using var window = new GameWindow(engine.Display, options.VSync);
        using var audio = RaylibAudioBackend.TryOpen(engine.Log);
        if (audio is not null) AudioSystem.Of(engine).Backend = audio;
        var input = new DesktopInput(engine);
        using var frame = new FrameRenderer(engine, input);
        // Sound and drawing are ready before the scene's objects wake up.
        session.Start(options.Scene);
        var watch = Stopwatch.StartNew();
        var frames = 0;
        var allocations = new AllocationMeter();
        double? steady = null;
        string? screenshot = null;
        var stop = "window-closed";
        while (!window.CloseRequested)
        {
            window.Update();
            input.Update();
            // While paused the game's frames stop; the window keeps drawing the last state.
            // The first frame's time would count the loading before it.
            if (!input.Paused) engine.Tick(frames == 0 ? 0f : Raylib.GetFrameTime());
            audio?.Pump();
            frames++;
            var last = limits.Reached(frames, watch.Elapsed.TotalSeconds);
            Raylib.BeginDrawing();
            frame.Draw();
            // The reading is taken before the screenshot, which allocates by nature.
            if (last) steady = allocations.PerFrame(frames);
            if (last && options.Screenshot is not null) screenshot = Screenshot.Save(options.Screenshot);
            Raylib.EndDrawing();
            allocations.FrameDone(frames);
            if (last)
            {
                stop = limits.Frames is { } f && frames >= f ? "frames" : "seconds";
                break;
            }
        }
        return new RunResult(frames, watch.Elapsed.TotalSeconds, stop, screenshot, steady ?? allocations.PerFrame(frames));
    }
}
