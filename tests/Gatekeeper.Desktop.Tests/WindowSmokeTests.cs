/*
 * Runs the game once in a window for three seconds and judges it from outside: by its exit code,
 * by the JSON summary on its standard output and by the screenshot it saves. Preferences and
 * screenshot go to a fresh temporary folder, so no earlier run's settings affect the result.
 */
using System.Text.Json;

namespace Gatekeeper.Desktop.Tests;

public sealed class WindowSmokeTests
{
    [SkippableFact]
    public void The_showcase_runs_in_a_window_and_its_screenshot_shows_a_picture()
    {
        var unavailable = GameProcess.WindowUnavailableReason();
        Skip.If(unavailable is not null, unavailable);

        var folder = Directory.CreateTempSubdirectory("gatekeeper-smoke-");
        try
        {
            var shot = Path.Combine(folder.FullName, "showcase.png");
            var (code, output, errors) = GameProcess.RunWindowed(TimeSpan.FromSeconds(90),
                "--scene", "Showcase", "--seconds", "3", "--screenshot", shot, "--prefs", Path.Combine(folder.FullName, "p.json"));

            // The exit code comes first because a failed run may leave no summary or screenshot,
            // and this message carries the game's own errors.
            Assert.True(code == 0, $"exit code {code}; errors:\n{errors}");
            // Only the last non-empty line is the summary; other output may come before it.
            var summaryLine = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Last();
            using var summary = JsonDocument.Parse(summaryLine);
            Assert.Equal("Showcase", summary.RootElement.GetProperty("scene").GetString());
            Assert.Equal("seconds", summary.RootElement.GetProperty("stop").GetString());
            Assert.True(summary.RootElement.GetProperty("frames").GetInt32() > 10);
            Assert.Equal(0, summary.RootElement.GetProperty("errors").GetInt32());
            Assert.InRange(summary.RootElement.GetProperty("firstFrameSeconds").GetDouble(), 0.01, 60.0);
            // Settled frames of the whole desktop loop (input, game, drawing) allocate nothing.
            Assert.Equal(0, summary.RootElement.GetProperty("bytesPerFrame").GetDouble());

            var image = PngImage.Decode(File.ReadAllBytes(shot));
            Assert.Equal((1280, 720), (image.Width, image.Height));
            // Counts the pixels of each packed colour, for the two checks below.
            var counts = new Dictionary<int, int>();
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++) counts[image.Rgb(x, y)] = counts.GetValueOrDefault(image.Rgb(x, y)) + 1;
            }
            var commonest = counts.Values.Max();
            // Shaded shapes and anti-aliased text give many shades; a blank or flat frame gives one or a few.
            Assert.True(counts.Count > 200, $"only {counts.Count} distinct colours");
            // At 1280x720 there are 921,600 pixels, so the commonest colour must cover fewer than
            // 737,280.
            Assert.True(commonest < image.Width * image.Height * 0.8, "one colour fills most of the frame");
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            folder.Delete(recursive: true);
        }
    }
}
