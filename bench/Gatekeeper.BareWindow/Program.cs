using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// Opens a 1280x720 window, draws one frame (or frames for the seconds given as the only argument)
// and prints the seconds from the process start to its first drawn frame, as the game reports them.
var seconds = args.Length == 1 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 0;
Raylib.SetTraceLogLevel(TraceLogLevel.None);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(1280, 720, "Bare window");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("bare-window: the window could not be opened");
    return 1;
}
Raylib.SetTargetFPS(60);
double? firstFrame = null;
var frames = 0;
var watch = Stopwatch.StartNew();
do
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkGray);
    Raylib.DrawText("Bare window", 20, 20, 20, Color.RayWhite);
    Raylib.EndDrawing();
    frames++;
    firstFrame ??= SinceProcessStart();
} while (watch.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose());
Raylib.CloseWindow();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{{\"mode\":\"bare-window\",\"frames\":{frames},\"firstFrameSeconds\":{firstFrame:0.000}}}"));
return 0;

static double SinceProcessStart()
{
    using var self = Process.GetCurrentProcess();
    return (DateTime.Now - self.StartTime).TotalSeconds;
}
