using System.Diagnostics;
using Gatekeeper.Desktop.Audio;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Input.Pad;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Audio;
using Raylib_cs;

namespace Gatekeeper.Desktop.Window;

/// <summary>The frame loop in a window: input, the engine's frame with the window's frame time, then drawing.</summary>
public static class WindowLoop
{
    /// <summary>
    /// Runs the game in a window; <paramref name="building"/> makes the engine meanwhile, and the
    /// window's thread takes it over. Returns the run's result and the feed made for it by <paramref name="feedFor"/>.
    /// </summary>
    /// <param name="errors">Where the lines go that say the window or its display was lost.</param>
    public static (RunResult Result, RunFeed Feed) Run(Task<GameSession> building, LaunchOptions options, Func<GameSession, RunFeed> feedFor, StartupTimeline startup, TextWriter errors)
    {
        // A bad font file or an unwritable screenshot folder stops the run before a window opens. A
        // cached atlas that fits comes from a font that was fine, so it is read while the window opens.
        var atlasCache = FontAtlasCache.PathBeside(GameSession.PreferencesPathOf(options));
        FontAtlasCache.RemoveLeftovers(atlasCache);
        var atlasLoad = FontAtlasCache.Fits(options.Font, atlasCache)
            ? Task.Run(async () =>
            {
                var log = (await building).Engine.Log;
                var watch = Stopwatch.StartNew();
                return (Atlas: FontAtlasCache.Load(options.Font, atlasCache, log), Seconds: (double?)watch.Elapsed.TotalSeconds);
            })
            : Task.FromResult((Atlas: FontAtlasCache.Load(options.Font, atlasCache, building.Result.Engine.Log), Seconds: (double?)null));
        if (options.Screenshot is not null) Screenshot.Prepare(options.Screenshot);
        startup.Mark("font");
        using var window = new GameWindow(options.VSync, GameWindow.TitleOf(options.Host == HostMode.Dev, GameVersion.IsRelease));
        var session = building.Result;
        var (atlas, atlasSeconds) = atlasLoad.Result;
        var engine = session.Engine;
        engine.MakeCurrent();
        window.Attach(engine.Display, engine.Preferences);
        startup.Mark("window");
        startup.Alongside("session", session.BuildSeconds);
        if (atlasSeconds is { } seconds) startup.Alongside("atlas", seconds);
        using var audio = RaylibAudioBackend.TryOpen(engine.Log);
        if (audio is not null) AudioSystem.Of(engine).Backend = audio;
        startup.Mark("audio");
        var feed = feedFor(session);
        var gestures = GestureTable.For(options.Development);
        feed.Attach(new PlayerInput(new DesktopInput(engine, window.Keys, new RaylibPadSource(), gestures)), window);
        var runner = feed.Runner;
        var limits = feed.Limits;
        using var frame = new FrameRenderer(engine, feed.Input!, gestures, atlas, window.HoldToDrawableSize, options.VSync, options.BenchNaivePlay);
        // The font's pixels, freed once on the graphics card, go back now: a run of frames that
        // allocate nothing may never bring the collection that would return them.
        GC.Collect();
        startup.Mark("renderer");
        // Sound and drawing are ready before the scene's objects wake up.
        session.Start(options.Scene);
        startup.Mark("scene");
        var watch = Stopwatch.StartNew();
        var frames = 0;
        var allocations = new AllocationMeter();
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
            Raylib.BeginDrawing();
            frame.Draw();
            // The reading is taken before the screenshot, which allocates by nature.
            allocations.FrameDone();
            // Drawing looked at the window last: gone, the run ends here as a closed window ends it.
            if (window.Lost is not null) break;
            ReportRefusals(session);
            if (last && options.Screenshot is not null) screenshot = Screenshot.Save(options.Screenshot);
            Raylib.EndDrawing();
            if (frames == 1) startup.Mark("firstFrame");
            if (last)
            {
                stop = runner.StopReason ?? (limits.Frames is { } f && frames >= f ? "frames" : "seconds");
                break;
            }
        }
        if (window.Lost is { } lost)
        {
            // What the window or display did afterwards (requests refused on the way out) says nothing more.
            DisplayErrors.DropRefusals();
            errors.WriteLine($"gatekeeper: {lost}; the run ends.");
            stop = GameWindow.DisplayLost ? DisplayLostStop : "window-closed";
            // The graphics driver's buffers went with the window: what they hold now is no picture of the game.
            if (options.Screenshot is not null) errors.WriteLine($"gatekeeper: the screenshot {Path.GetFullPath(options.Screenshot)} could not be made: the window is gone.");
        }
        // Closed before the last frame: the state last drawn is drawn once more for the screenshot.
        else if (options.Screenshot is not null && screenshot is null)
        {
            screenshot = Redraw(frame, options.Screenshot);
        }
        return (new RunResult(frames, watch.Elapsed.TotalSeconds, stop, screenshot, allocations.Settled(), startup) { KeptFrames = frame.KeptFrames }, feed);
    }

    /// <summary>The run's stop reason when the connection to the display was lost; such a run fails.</summary>
    public const string DisplayLostStop = "display-lost";

    /// <summary>Logs the requests the display refused since the last frame: the machine's warnings, not the run's.</summary>
    private static void ReportRefusals(GameSession session)
    {
        while (DisplayErrors.NextRefusal() is { } refusal)
        {
            session.Tally.NoteMachineWarning();
            session.Engine.Log.Warning(refusal);
        }
    }

    private static string Redraw(FrameRenderer frame, string screenshotPath)
    {
        Raylib.BeginDrawing();
        frame.Draw();
        var written = Screenshot.Save(screenshotPath);
        Raylib.EndDrawing();
        return written;
    }
}
