using System.Diagnostics;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace ProjectSaltmarrow.Playtest;

/// <summary>The yardstick for the game's frame: one full-window picture and 120 small ones, in the open window.</summary>
internal static class BareFrame
{
    private const int Frames = 400, SmallPictures = 120, SmallSize = 48, Columns = 10;

    public static double Milliseconds()
    {
        var (large, small) = (Picture(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Picture(SmallSize, SmallSize));
        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < Frames; frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawTexture(large, 0, 0, Color.White);
            for (var i = 0; i < SmallPictures; i++)
                Raylib.DrawTexture(small, i % Columns * 54, i / Columns * 80, Color.White);
            Raylib.EndDrawing();
        }
        var milliseconds = clock.Elapsed.TotalMilliseconds / Frames;
        Raylib.UnloadTexture(large);
        Raylib.UnloadTexture(small);
        return milliseconds;
    }

    private static Texture2D Picture(int width, int height)
    {
        var image = Raylib.GenImageChecked(width, height, 8, 8, Color.Orange, Color.DarkPurple);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return texture;
    }
}
