using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

// Opens a 1280x720 window, draws one frame (or frames for the seconds given as the first argument)
// and prints the seconds from the process start to its first drawn frame, as the game reports them.
// With a preset (low, medium or high) as the second argument it also holds the graphics buffers
// that preset draws with, cleared each frame and nothing drawn in them: the memory yardstick of a
// run at that preset.
var seconds = args.Length >= 1 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 0;
var preset = args.Length >= 2 ? args[1] : null;
if (preset is not (null or "low" or "medium" or "high"))
{
    Console.Error.WriteLine($"bare-window: the preset is low, medium or high, not '{preset}'");
    return 2;
}
Raylib.SetTraceLogLevel(TraceLogLevel.None);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(1280, 720, "Bare window");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("bare-window: the window could not be opened");
    return 1;
}
Raylib.SetTargetFPS(60);
var buffers = preset is null ? null : new PresetBuffers(preset, 1280, 720);
double? firstFrame = null;
var frames = 0;
var watch = Stopwatch.StartNew();
do
{
    Raylib.BeginDrawing();
    buffers?.Clear();
    Raylib.ClearBackground(Color.DarkGray);
    Raylib.DrawText("Bare window", 20, 20, 20, Color.RayWhite);
    Raylib.EndDrawing();
    frames++;
    firstFrame ??= SinceProcessStart();
} while (watch.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose());
buffers?.Dispose();
Raylib.CloseWindow();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{{\"mode\":\"bare-window\",\"preset\":\"{preset ?? "none"}\",\"frames\":{frames},\"firstFrameSeconds\":{firstFrame:0.000}}}"));
return 0;

static double SinceProcessStart()
{
    using var self = Process.GetCurrentProcess();
    return (DateTime.Now - self.StartTime).TotalSeconds;
}

/// <summary>
/// The buffers a preset's frame holds beside the window's: HIGH a 4x multisampled colour and depth
/// pair and a 2048 shadow map; MEDIUM a full-size texture for the edge filter and a 1024 map; LOW
/// a 75% texture for the scaled view and no map.
/// </summary>
internal sealed unsafe class PresetBuffers : IDisposable
{
    private const int Renderbuffer = 0x8D41;
    private const int Framebuffer = 0x8D40;
    private readonly uint[] renderbuffers = new uint[2];
    private readonly uint multisampled;
    private readonly RenderTexture2D scene;
    private readonly uint shadowFramebuffer;

    public PresetBuffers(string preset, int width, int height)
    {
        if (preset == "high")
        {
            var gl = NativeLibrary.Load(OperatingSystem.IsWindows() ? "opengl32.dll" : "libGL.so.1");
            var gen = (delegate* unmanaged<int, uint*, void>)NativeLibrary.GetExport(gl, "glGenRenderbuffers");
            var bind = (delegate* unmanaged<int, uint, void>)NativeLibrary.GetExport(gl, "glBindRenderbuffer");
            var storage = (delegate* unmanaged<int, int, int, int, int, void>)NativeLibrary.GetExport(gl, "glRenderbufferStorageMultisample");
            var attach = (delegate* unmanaged<int, int, int, uint, void>)NativeLibrary.GetExport(gl, "glFramebufferRenderbuffer");
            multisampled = Rlgl.LoadFramebuffer();
            Rlgl.EnableFramebuffer(multisampled);
            fixed (uint* ids = renderbuffers) gen(2, ids);
            (int Format, int Attachment)[] parts = [(0x8058, 0x8CE0), (0x81A6, 0x8D00)];
            for (var i = 0; i < 2; i++)
            {
                bind(Renderbuffer, renderbuffers[i]);
                storage(Renderbuffer, 4, parts[i].Format, width, height);
                attach(Framebuffer, parts[i].Attachment, Renderbuffer, renderbuffers[i]);
            }
            Rlgl.DisableFramebuffer();
        }
        else scene = preset == "low" ? Raylib.LoadRenderTexture(width * 3 / 4, height * 3 / 4) : Raylib.LoadRenderTexture(width, height);
        var shadowSize = preset switch { "high" => 2048, "medium" => 1024, _ => 0 };
        if (shadowSize == 0) return;
        shadowFramebuffer = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(shadowSize, shadowSize, false);
        Rlgl.FramebufferAttach(shadowFramebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Clears each buffer, as a frame would before drawing into it.</summary>
    public void Clear()
    {
        foreach (var framebuffer in (ReadOnlySpan<uint>)[multisampled, scene.Id, shadowFramebuffer])
        {
            if (framebuffer == 0) continue;
            Rlgl.EnableFramebuffer(framebuffer);
            Rlgl.ClearScreenBuffers();
        }
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        if (multisampled != 0) Rlgl.UnloadFramebuffer(multisampled);
        if (scene.Id != 0) Raylib.UnloadRenderTexture(scene);
        if (shadowFramebuffer != 0) Rlgl.UnloadFramebuffer(shadowFramebuffer);
    }
}
