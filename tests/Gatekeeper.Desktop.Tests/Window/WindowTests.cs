using System.Globalization;
using System.Text.Json;

namespace Gatekeeper.Desktop.Tests.Window;

/// <summary>The game run in a window: what it shows, and how it takes keys, resizes and closing.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests(DisplayFixture display) : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-window-");

    [SkippableFact]
    public void The_showcase_runs_in_a_window_and_its_screenshot_shows_a_picture()
    {
        SkipWhen(display.WindowUnavailableReason);

        var shot = Path.Combine(folder.FullName, "showcase.png");
        // Counted in frames, not seconds: on a busy machine 3 s may hold too few frames for the frame figures.
        using var game = Start("--frames", "120", "--screenshot", shot);
        using var summary = Finish(game);

        Assert.Equal("Showcase", summary.RootElement.GetProperty("scene").GetString());
        Assert.Equal("frames", summary.RootElement.GetProperty("stop").GetString());
        Assert.Equal(120, summary.RootElement.GetProperty("frames").GetInt32());
        Assert.Equal(0, summary.RootElement.GetProperty("errors").GetInt32());
        Assert.InRange(summary.RootElement.GetProperty("firstFrameSeconds").GetDouble(), 0.01, 60.0);
        // The median settled frame of the whole desktop loop (input, game, drawing) allocates nothing.
        Assert.Equal(0, summary.RootElement.GetProperty("bytesPerFrame").GetDouble());
        Assert.True(summary.RootElement.GetProperty("bytesPerFrameMax").GetInt64() >= 0);
        Assert.Equal(shot, summary.RootElement.GetProperty("screenshot").GetString());
        AssertShowsAPicture(shot);
    }

    [SkippableFact]
    public void A_start_reports_its_stages_and_the_next_one_reads_the_font_atlas_cached_beside_the_preferences()
    {
        SkipWhen(display.WindowUnavailableReason);

        using var first = Finish(Start("--frames", "2"));
        var cache = Path.Combine(folder.FullName, "font-atlas.cache");
        Assert.True(File.Exists(cache));
        var startup = first.RootElement.GetProperty("startup");
        string[] stages = ["runtime", "font", "window", "audio", "renderer", "scene", "firstFrame"];
        Assert.Equal([.. stages, "jitSeconds", "jitMethods", "beside"], startup.EnumerateObject().Select(p => p.Name));
        var total = stages.Sum(stage => startup.GetProperty(stage).GetDouble());
        Assert.Equal(first.RootElement.GetProperty("firstFrameSeconds").GetDouble(), total, 0.01);
        Assert.False(startup.GetProperty("beside").TryGetProperty("atlas", out _));
        var written = File.GetLastWriteTimeUtc(cache);

        using var second = Finish(Start("--frames", "2"));

        Assert.True(second.RootElement.GetProperty("startup").GetProperty("beside").TryGetProperty("atlas", out _));
        Assert.Equal(written, File.GetLastWriteTimeUtc(cache));
        Assert.Equal(first.RootElement.GetProperty("warnings").GetInt32(), second.RootElement.GetProperty("warnings").GetInt32());
    }

    [SkippableFact]
    public void A_still_view_is_kept_from_the_frame_before_and_still_shows_the_scene_a_moving_one_is_drawn_each_frame()
    {
        SkipWhen(display.WindowUnavailableReason);

        var drawn = Path.Combine(folder.FullName, "drawn.png");
        var kept = Path.Combine(folder.FullName, "kept.png");
        using var first = Finish(Launch("--scene", "ShowcaseBench", "--frames", "1", "--screenshot", drawn));
        using var still = Finish(Launch("--scene", "ShowcaseBench", "--frames", "30", "--screenshot", kept));
        using var moving = Finish(Start("--frames", "30"));

        Assert.Equal(0, first.RootElement.GetProperty("keptFrames").GetInt32());
        // Only the first frame draws the view; the screenshot is of a kept one.
        Assert.Equal(29, still.RootElement.GetProperty("keptFrames").GetInt32());
        AssertShowsAPicture(kept);
        var (a, b) = (PngImage.Decode(File.ReadAllBytes(drawn)), PngImage.Decode(File.ReadAllBytes(kept)));
        var differing = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++) differing += a.Rgb(x, y) == b.Rgb(x, y) ? 0 : 1;
        }
        Assert.True(differing < a.Width * a.Height / 100, $"{differing} pixels of the kept frame differ from the drawn one");
        // The showcase's fountain moves in every frame.
        Assert.Equal(0, moving.RootElement.GetProperty("keptFrames").GetInt32());
    }

    // Each way the 3D view is drawn: into the multisampled target (HIGH), into the texture the edge
    // filter reads (MEDIUM) or the smaller texture scaled up (LOW), and straight onto the window.
    [SkippableTheory]
    [InlineData("{}", "high", 29)]
    [InlineData("{}", "medium", 29)]
    [InlineData("{}", "low", 29)]
    [InlineData("{\"graphics\": {\"string\": \"LOW\"}, \"renderScale\": {\"string\": \"100%\"}}", null, 0)]
    public void Every_graphics_path_draws_the_still_view_and_keeps_it_where_a_target_holds_it(string preferences, string? preset, int keptFrames)
    {
        SkipWhen(display.WindowUnavailableReason);
        File.WriteAllText(Path.Combine(folder.FullName, "p.json"), preferences);
        var shot = Path.Combine(folder.FullName, "still.png");
        string[] args = ["--scene", "ShowcaseBench", "--frames", "30", "--screenshot", shot];

        using var summary = Finish(Launch(preset is null ? args : [.. args, "--graphics", preset]));

        // Drawn straight onto the window, nothing holds the view for the next frame.
        Assert.Equal(keptFrames, summary.RootElement.GetProperty("keptFrames").GetInt32());
        Assert.Equal(0, summary.RootElement.GetProperty("errors").GetInt32());
        AssertShowsAPicture(shot);
    }

    [SkippableFact]
    public void Closing_the_window_still_writes_the_screenshot_asked_for()
    {
        SkipWhen(display.InputUnavailableReason);

        var shot = Path.Combine(folder.FullName, "closed.png");
        using var game = Start("--seconds", "60", "--screenshot", shot);
        var window = long.Parse(display.Private!.GameWindow(), CultureInfo.InvariantCulture);
        Thread.Sleep(1500);
        X11Client.RequestClose(display.Private.Name, window);
        using var summary = Finish(game);

        Assert.Equal("window-closed", summary.RootElement.GetProperty("stop").GetString());
        Assert.Equal(shot, summary.RootElement.GetProperty("screenshot").GetString());
        AssertShowsAPicture(shot);
    }

    [SkippableFact]
    public void A_second_copy_on_the_same_preferences_says_so_in_its_window_and_its_log()
    {
        SkipWhen(display.WindowUnavailableReason);
        using var first = Launch("--headless", "--seconds", "100000000", "--host", "none");
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!File.Exists(Path.Combine(folder.FullName, "p.json.lock")) && DateTime.UtcNow < deadline) Thread.Sleep(100);

        var shot = Path.Combine(folder.FullName, "second.png");
        var (code, _, errors) = Start("--seconds", "2", "--screenshot", shot, "--lang", "en").Finish(TimeSpan.FromSeconds(90));

        Assert.True(code == 0, errors);
        Assert.Contains("is in use by another instance of the game", errors, StringComparison.Ordinal);
        // The notice's dark red strip along the top middle of the window.
        var image = PngImage.Decode(File.ReadAllBytes(shot));
        var strip = Enumerable.Range(400, 480).Count(x => image.Rgb(x, 24) is var rgb && (rgb >> 16) > 100 && ((rgb >> 8) & 0xFF) < 60 && (rgb & 0xFF) < 60);
        Assert.True(strip > 100, $"{strip} strip pixels");
    }

    [SkippableFact]
    public void A_key_tapped_and_released_between_two_frames_counts_once()
    {
        SkipWhen(display.InputUnavailableReason);

        var shot = Path.Combine(folder.FullName, "controls.png");
        using var game = Start("--seconds", "5", "--screenshot", shot);
        var window = display.Private!.GameWindow();
        display.Private.Xdotool("windowfocus", "--sync", window);
        Thread.Sleep(1000);
        // Stopped, the game reads the tap's press and release in the same frame once it goes on.
        game.Suspend(true);
        display.Private.Xdotool("key", "F1");
        Thread.Sleep(300);
        game.Suspend(false);
        Finish(game).Dispose();

        // One F1 shows the controls panel; a lost tap leaves the scene there, a doubled one hides it again.
        var image = PngImage.Decode(File.ReadAllBytes(shot));
        Assert.True(MeanBrightness(image, 240, 130, 310, 440) < 70, "the controls panel is not shown after one tap of F1");
    }

    [SkippableFact]
    public void A_window_resized_beyond_what_the_graphics_can_draw_is_held_to_it_and_keeps_drawing()
    {
        SkipWhen(display.InputUnavailableReason);

        using var game = Start("--seconds", "6");
        var window = display.Private!.GameWindow();
        Thread.Sleep(1000);
        display.Private.Xdotool("windowsize", window, "32767", "32767");
        Thread.Sleep(2000);
        var geometry = display.Private.Xdotool("getwindowgeometry", window);
        using var summary = Finish(game);

        Assert.DoesNotContain("32767", geometry, StringComparison.Ordinal);
        // It ran on to its time limit, drawing the held window since the resize.
        Assert.Equal("seconds", summary.RootElement.GetProperty("stop").GetString());
    }

    [SkippableFact]
    public void With_the_mouse_alone_the_splash_leads_to_the_menu_and_play_pause_home_and_a_rewarded_video_work()
    {
        SkipWhen(display.InputUnavailableReason);
        File.WriteAllText(Path.Combine(folder.FullName, "devhost.json"), "{\"videoSeconds\": 0, \"adSeconds\": 0}");

        using var game = Launch("--seconds", "19");
        var window = display.Private!.GameWindow();
        // After the splash: the menu's play button, the mode panel's ENDLESS, the HUD's get-cash offer, the panel's video
        // button, the video's close button, the pause button and the pause panel's home button,
        // each at a point of the 1280x720 window after a wait in milliseconds.
        (int Wait, int X, int Y)[] steps = [(4500, 640, 413), (1000, 640, 470), (1500, 1143, 163), (1000, 640, 410), (1500, 640, 488), (1000, 63, 57), (1000, 640, 403)];
        foreach (var (wait, x, y) in steps)
        {
            Thread.Sleep(wait);
            Click(window, x, y);
        }
        using var summary = Finish(game);

        Assert.Equal("Home", summary.RootElement.GetProperty("scene").GetString());
        Assert.Equal(0, summary.RootElement.GetProperty("errors").GetInt32());
        using var preferences = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.FullName, "p.json")));
        Assert.Equal(500, preferences.RootElement.GetProperty("cash").GetProperty("int").GetInt32());
    }

    [SkippableFact]
    public void Esc_opens_the_pause_panel_and_a_double_click_on_its_covering_ad_s_close_restarts_nothing()
    {
        SkipWhen(display.InputUnavailableReason);
        File.WriteAllText(Path.Combine(folder.FullName, "devhost.json"), "{\"showAds\": true, \"adSeconds\": 30}");

        using var game = Launch("--scene", "Play", "--seconds", "12");
        var window = display.Private!.GameWindow();
        display.Private.Xdotool("windowfocus", "--sync", window);
        // Past the start's own ad (closed with its button), Esc opens the pause panel and its ad
        // over it; the ad's Close lies over RESTART, and the second click of a double click there
        // finds the ad gone.
        Thread.Sleep(3000);
        Click(window, 640, 480);
        Thread.Sleep(500);
        display.Private.Xdotool("key", "Escape");
        Thread.Sleep(800);
        Click(window, 640, 480);
        Thread.Sleep(150);
        Click(window, 640, 480);
        Thread.Sleep(800);
        display.Private.Xdotool("key", "Escape");
        var (code, output, errors) = game.Finish(TimeSpan.FromSeconds(90));

        Assert.True(code == 0, errors);
        var host = errors.Split('\n').Where(line => line.StartsWith("host: ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(["host: OpenPlayScene", "host: OpenPaus", "host: HomePage"], host);
        Assert.Contains("\"scene\":\"Play\"", output, StringComparison.Ordinal);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private GameProcess Start(params string[] args) => Launch(["--scene", "Showcase", .. args]);

    private GameProcess Launch(params string[] args) =>
        GameProcess.Start(display.Environment, ["--prefs", Path.Combine(folder.FullName, "p.json"), .. args]);

    // A press held across a few frames: the window library sees only the button's state once a frame.
    private void Click(string window, int x, int y)
    {
        var at = display.Private!;
        at.Xdotool("mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        at.Xdotool("mousedown", "1");
        Thread.Sleep(120);
        at.Xdotool("mouseup", "1");
    }

    private static void SkipWhen(string? unavailable) => Skip.If(unavailable is not null, unavailable);

    /// <summary>Waits for the game to end, expects exit code 0 and returns its summary line.</summary>
    private static JsonDocument Finish(GameProcess game)
    {
        var (code, output, errors) = game.Finish(TimeSpan.FromSeconds(90));
        Assert.True(code == 0, $"exit code {code}; errors:\n{errors}");
        return JsonDocument.Parse(output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Last());
    }

    private static void AssertShowsAPicture(string shot)
    {
        var image = PngImage.Decode(File.ReadAllBytes(shot));
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var counts = new Dictionary<int, int>();
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++) counts[image.Rgb(x, y)] = counts.GetValueOrDefault(image.Rgb(x, y)) + 1;
        }
        var commonest = counts.Values.Max();
        // Shaded shapes and anti-aliased text give many shades; a blank or flat frame gives one or a few.
        Assert.True(counts.Count > 200, $"only {counts.Count} distinct colours");
        Assert.True(commonest < image.Width * image.Height * 0.8, "one colour fills most of the frame");
    }

    /// <summary>Mean of the red, green and blue values over a rectangle of pixels.</summary>
    private static double MeanBrightness(PngImage image, int left, int top, int right, int bottom)
    {
        long sum = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var rgb = image.Rgb(x, y);
                sum += (rgb >> 16) + ((rgb >> 8) & 0xFF) + (rgb & 0xFF);
            }
        }
        return sum / (3.0 * (right - left) * (bottom - top));
    }
}
