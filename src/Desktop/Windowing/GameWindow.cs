using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ProjectSaltmarrow.Desktop.Drawing;
using Raylib_cs;
using SkiaSharp;

namespace ProjectSaltmarrow.Desktop.Windowing;

/// <summary>The resizable, letterboxed window: shows a runtime's scene and feeds it the pointer and the keyboard.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Logged once the first picture is on the screen.</summary>
    public const string FirstFrameLine = "The window is open.";

    private const int MinHeight = 480;
    private const float MonitorShare = 0.88f;
    private const int IconPixels = 128;

    private readonly ArtLibrary _art;
    private WindowInput? _input;
    private bool _isCloseAsked;

    /// <param name="height">In pixels; left out, as tall as the monitor comfortably allows.</param>
    public GameWindow(ArtLibrary art, SKTypeface font, int? height = null)
        : this(art, () => font, height)
    {
    }

    /// <param name="font">Asked for once the window is open, so that looking for it can take place meanwhile.</param>
    /// <exception cref="LaunchException">From <paramref name="font"/>; the window is closed again.</exception>
    public GameWindow(ArtLibrary art, Func<SKTypeface> font, int? height = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(WidthFor(MinHeight), MinHeight, "Tinderglade");
        DisplayFaults.Watch();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(MinHeight), MinHeight);
        PlaceOnMonitor(height);
        _art = art;
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // The drawing buffer only takes the window's new size when it is first swapped.
        Raylib.BeginDrawing();
        Renderer.Prepare();
        Raylib.EndDrawing();
        try
        {
            Renderer = new Renderer(art, font());
        }
        catch
        {
            Quads.ForgetBatch();
            Raylib.CloseWindow();
            throw;
        }
    }

    public Renderer Renderer { get; }
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();

    private static Viewport Viewport => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Whether the player asked the window to close since the last call.</summary>
    public bool TakeCloseRequest()
    {
        var isAsked = _isCloseAsked;
        _isCloseAsked = false;
        return isAsked;
    }

    /// <summary>From now on the pointer, the keyboard and the focus go to this runtime.</summary>
    public void SendInputTo(Runtime runtime)
    {
        _input = new WindowInput(runtime);
        PressTimes.Watch();
    }

    public void PollEvents()
    {
        PressTimes.BeforePoll();
        Raylib.PollInputEvents();
        TakeEvents();
    }

    /// <param name="screenshot">A PNG file to write the frame to.</param>
    public void Draw(Runtime runtime, string? screenshot = null)
    {
        if (Draw(Renderer, runtime, read: screenshot is not null) is { } pixels)
            pixels.WritePng(screenshot!);
    }

    /// <summary>
    /// Draws the scene, which is not stepped meanwhile, until the renderer keeps all of it, and then once by a reference
    /// drawing made fresh for the purpose, which shares no bitmap with the renderer.
    /// </summary>
    /// <param name="mostFrames">Frames to wait for the renderer to keep it all.</param>
    /// <exception cref="InvalidOperationException">The scene's quads changed from frame to frame.</exception>
    public (WindowPixels Kept, WindowPixels Reference) DrawBothWays(Runtime runtime, int mostFrames = 200)
    {
        var plain = Renderer.Plain;
        Renderer.Plain = false;
        var frames = 0;
        do
        {
            if (++frames > mostFrames)
                throw new InvalidOperationException($"The scene changed in each of {mostFrames} frames.");
            Draw(Renderer, runtime, read: false);
        }
        while (!Renderer.IsSettled);
        var kept = Draw(Renderer, runtime, read: true)!;
        Renderer.Plain = plain;
        using var reference = Renderer.Reference();
        return (kept, Draw(reference, runtime, read: true)!);
    }

    /// <summary>Comes after the first frame, which should not wait for the parser.</summary>
    public void ShowIcon()
    {
        if (OperatingSystem.IsMacOS() || _art.Icon is not { } icon)
            return;
        using var bitmap = icon.Rasterise(IconPixels, IconPixels);
        Raylib.SetWindowIcon(TextureAtlas.AsImage(bitmap));
    }

    /// <summary>A window that the display server has lost is left to the end of the process: closing it would fail anew.</summary>
    public void Dispose()
    {
        if (DisplayFaults.HasFailed)
            return;
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private WindowPixels? Draw(Renderer renderer, Runtime runtime, bool read)
    {
        Raylib.BeginDrawing();
        renderer.Draw(runtime, Viewport);
        var pixels = read ? Read() : null;
        // The frame is ended by hand so that the presses are looked over between the buffer's swap, which reads what the
        // display has sent meanwhile, and the poll; each poll forgets what the one before it brought.
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        PressTimes.BeforePoll();
        Raylib.PollInputEvents();
        TakeEvents();
        return pixels;
    }

    private static WindowPixels Read()
    {
        var frame = Raylib.LoadImageFromScreen();
        try
        {
            return new WindowPixels(
                frame.Width, frame.Height, new ReadOnlySpan<byte>(frame.Data, frame.Width * frame.Height * 4).ToArray());
        }
        finally
        {
            Raylib.UnloadImage(frame);
        }
    }

    private void TakeEvents()
    {
        _isCloseAsked |= Raylib.WindowShouldClose();
        _input?.Forward(Viewport);
    }

    private static int WidthFor(int height) => (int)(height * Canvas.Width / Canvas.Height);

    private static void PlaceOnMonitor(int? wantedHeight)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var area = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // A multiple of 16 makes the width a whole number too.
        var height = wantedHeight ?? Math.Max(MinHeight, (int)(area.Y * MonitorShare) / 16 * 16);
        var corner =
            Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, (area - new Vector2(WidthFor(height), height)) / 2);
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// Asked when no window can open, before the program ends: what was made meanwhile is closed, and a refusal of its
    /// own, if it had one, is told in place of the window's.
    /// </summary>
    public static Func<string?>? EarlierRefusal { get; set; }

    /// <summary>
    /// When it cannot open a window the library only warns, and later dies of a segmentation fault. No exception can pass
    /// through it, so the program ends here, before any save is opened.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (Marshal.PtrToStringUTF8((nint)format)?.StartsWith("GLFW: Failed to initialize") != true)
            return;
        const string WindowRefusal = "Cannot open a window: start Tinderglade on a desktop (is DISPLAY set?) that offers OpenGL 3.3.";
        var refusal = EarlierRefusal?.Invoke() ?? WindowRefusal;
        Console.Error.WriteLine(refusal);
        Log.Error(refusal);
        Environment.Exit(1);
    }
}
