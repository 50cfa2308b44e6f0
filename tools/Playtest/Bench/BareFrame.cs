/*
 * Draws a fixed scene with bare Raylib calls, as a baseline to set the game's own drawing against.
 * Milliseconds times a run of frames in a window that is already open, while Show opens a window
 * and paces the same frames until it is closed. Both draw through an instance that owns two
 * textures and unloads them on disposal.
 */
using System.Diagnostics;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace ProjectSaltmarrow.Playtest;

/// <summary>The yardstick for the game's frame: one full-window picture and 120 small ones, in the open window.</summary>
internal sealed class BareFrame : IDisposable
{
    private const int Frames = 400, SmallPictures = 120, SmallSize = 48, Columns = 10;

    /// <summary>
    /// The size is read from the window, so an instance can be created only after a window has been
    /// opened.
    /// </summary>
    private readonly Texture2D _large = Picture(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    private readonly Texture2D _small = Picture(SmallSize, SmallSize);

    public static double Milliseconds()
    {
        using var bare = new BareFrame();
        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < Frames; frame++)
            bare.Draw();
        return clock.Elapsed.TotalMilliseconds / Frames;
    }

    /// <summary>A window of its own that shows the bare frame at the game's rate until the process is ended.</summary>
    public static void Show(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "Bare frame");
        using var bare = new BareFrame();
        var (clock, step) = (Stopwatch.StartNew(), TimeSpan.FromSeconds(1) / Clock.StepsPerSecond);
        // Deadlines advance by a fixed step instead of counting from the last frame, so one late
        // frame doesn't delay all that follow.
        for (var next = step; !Raylib.WindowShouldClose(); next += step)
        {
            var rest = next - clock.Elapsed;
            // Rounded up so as not to wake before the deadline: 2.3 ms left becomes a sleep of 3.
            if (rest > TimeSpan.Zero)
                Thread.Sleep((int)Math.Ceiling(rest.TotalMilliseconds));
            bare.Draw();
        }
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexture(_large, 0, 0, Color.White);
        for (var i = 0; i < SmallPictures; i++)
            Raylib.DrawTexture(_small, i % Columns * 54, i / Columns * 80, Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(_large);
        Raylib.UnloadTexture(_small);
    }

    private static Texture2D Picture(int width, int height)
    {
        var image = Raylib.GenImageChecked(width, height, 8, 8, Color.Orange, Color.DarkPurple);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return texture;
    }
}
