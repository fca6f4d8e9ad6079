/*
 * Builds the --help text as one interpolated raw string, into which the caller's scene names are
 * inserted. The option list is written by hand and nothing ties it to the switch in LaunchParser,
 * so a flag added, renamed or given other values there has to be changed here as well. The same
 * holds for the defaults, which come from LaunchOptions, and for the combinations that
 * LaunchParser refuses.
 */
namespace Gatekeeper.Desktop.CommandLine;

/// <summary>The --help text.</summary>
public static class Usage
{
    /// <summary>
    /// The scene names go in exactly as passed, so the caller chooses the separator; an empty
    /// string leaves "Scenes: " with nothing after it. The column of the closing quotes sets how
    /// much indentation is stripped from each line, and text placed to the left of it does not
    /// compile. With a single $ a brace opens an interpolation, so showing a literal brace means
    /// using $$ and doubling the braces around sceneNames. The result has no line break at its end.
    /// </summary>
    public static string Text(string sceneNames) =>
        $"""
        Usage: gatekeeper [options]

          --scene NAME        start in this scene (default: the first one, the splash)
          --frames N          stop after N frames
          --seconds S         stop after S seconds (real time in a window, simulated time headless)
          --headless          run the same frame loop without a window (needs --frames or --seconds)
          --screenshot FILE   write the last frame to FILE (.png)
          --prefs FILE        read and write preferences in FILE
          --font FILE         draw text with this TrueType/OpenType font instead of the bundled one
          --seed N            seed of the game's random draws
          --host dev|none     who answers the game's host calls: the development host
                              (default; logs them, simulates ads and rewarded videos) or nobody
          --lang zh|en        language of this run (default: the one chosen in the menu,
                              Chinese at first); the stored choice is left as it is
          --dev               bind the development keys F5 to F8 (approve, reject, shoot and
                              confiscate at the checkpoint without the tools)
          --autoplay          a development bot presses play in the menu and plays
          --autoplay-leave S  with --autoplay: after S seconds of each round the bot leaves
                              through the pause panel, by restart and home in turn
          --monkey            a seeded random player drives the run (clicks, drags, touch
                              buttons, pauses, resizes) and the game's invariants are checked
                              after every frame; a failure names the seed and frame and keeps
                              a recording to replay it (preferences go to a temporary file)
          --record FILE       write the run's input, seed and settings to FILE (JSON lines)
          --replay FILE       replay a recording, headless or in the window, with its own
                              settings and length; fails unless it ends with the same summary
          --probe-every S     every S seconds of game time note objects and memory in the
                              summary's "probes" (for soak runs)
          --graphics low|medium|high
                              graphics preset of this run (default: the settings' GRAPHICS
                              part); the stored graphics settings are left as they are
          --no-vsync          do not wait for the display between frames and set no frame cap
                              (for measurements)
          --bench-bare-loop   draw the benchmark primitives with plain drawing calls, no engine
          --bench-naive-play  draw the scene naively (one call per shape, no culling, finest
                              meshes, the sun's map every frame), for comparison
          --version           print the game's version
          --write-icon FILE   write the game's mark to FILE (.png, or .icns for macOS)
          --help              show this text

        Scenes: {sceneNames}

        At exit one line of JSON on standard output summarises the run; logs go to standard error.
        Exit codes: 0 finished, 1 failed, 2 bad arguments.
        """;
}
