using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ProjectSaltmarrow.Desktop.Drawing;
using ProjectSaltmarrow.Desktop.Windowing;
using Raylib_cs;
using SkiaSharp;

namespace ProjectSaltmarrow.Desktop;

/// <summary>
/// Why the game cannot start, in a small window of the game's own look, until the player closes it. It needs no content
/// and no Korean font, since a missing one may be the reason.
/// </summary>
internal static unsafe class RefusalWindow
{
    private const int Width = 800, Height = 500;
    private const float Edge = 6, Corner = 28, Margin = 48;
    private const float HeadingSize = 34, MessageSize = 24, ButtonTextSize = 28;
    private const float LogoWidth = 180, LogoHeight = 84;
    private const int FramesPerSecond = 30;

    private static readonly SKColor Panel = SKColor.Parse("#241b35"), Raised = SKColor.Parse("#382a52");
    private static readonly SKColor Gold = SKColor.Parse("#e9b44c"), Cream = SKColor.Parse("#fff4dc");
    private static readonly SKColor Ember = SKColor.Parse("#ff8a3d"), Outline = SKColor.Parse("#2a1a22");
    private static readonly SKRect Button = new(Width / 2f - 130, Height - 112, Width / 2f + 130, Height - 40);

    /// <summary>Says it on standard error and in the log, and shows it where there is a desktop to show it on.</summary>
    public static void Report(string message)
    {
        var line = message.ReplaceLineEndings(" ");
        Console.Error.WriteLine(line);
        Log.Error(line);
        if (HasDisplay)
            Show(message);
    }

    private static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static void Show(string message)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.InitWindow(Width, Height, "Tinderglade");
        Raylib.SetTargetFPS(FramesPerSecond);
        var font = KoreanFontOrNone();
        using var logo = Logo();
        var hooked = ButtonEvents.TryHook();
        var (texture, shownPressed) = (default(Texture2D), (bool?)null);
        while (!Raylib.WindowShouldClose() && !Raylib.IsKeyPressed(KeyboardKey.Enter) && !ClickedClose(hooked))
        {
            var pressed = IsOnButton(Raylib.GetMousePosition()) && Raylib.IsMouseButtonDown(MouseButton.Left);
            if (pressed != shownPressed)
            {
                Raylib.UnloadTexture(texture);
                texture = Picture(message, font, logo, pressed);
                shownPressed = pressed;
            }
            Raylib.BeginDrawing();
            Raylib.DrawTexture(texture, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
    }

    private static bool IsOnButton(Vector2 pixel) => Button.Contains(pixel.X, pixel.Y);

    /// <summary>A tap's press and release can come in one poll, so the hooked events are read where there are any.</summary>
    private static bool ClickedClose(bool hooked)
    {
        if (!hooked)
            return Raylib.IsMouseButtonReleased(MouseButton.Left) && IsOnButton(Raylib.GetMousePosition());
        var clicked = false;
        while (ButtonEvents.Pending.TryDequeue(out var change))
            clicked |= !change.Down && IsOnButton(change.Pixel);
        return clicked;
    }

    private static Texture2D Picture(string message, SKTypeface? font, SKBitmap? logo, bool pressed)
    {
        using var bitmap = TextureAtlas.ClearBitmap(Width, Height);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas, message, font, logo, pressed);
        return Raylib.LoadTextureFromImage(TextureAtlas.AsImage(bitmap));
    }

    private static void Paint(SKCanvas canvas, string message, SKTypeface? font, SKBitmap? logo, bool pressed)
    {
        canvas.Clear(Outline);
        var frame = new SKRect(Edge, Edge, Width - Edge, Height - Edge);
        using var fill = new SKPaint { IsAntialias = true, Color = Panel };
        canvas.DrawRoundRect(frame, Corner, Corner, fill);
        using var edge = new SKPaint { IsAntialias = true, Color = Gold, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        canvas.DrawRoundRect(frame, Corner, Corner, edge);

        var top = Margin;
        if (logo is not null)
        {
            using var image = SKImage.FromBitmap(logo);
            var place = new SKRect((Width - LogoWidth) / 2, 22, (Width + LogoWidth) / 2, 22 + LogoHeight);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
            top += LogoHeight - 10;
        }
        var korean = font is not null;
        var typeface = font ?? SKTypeface.Default;
        using var heading = new SKFont(typeface, HeadingSize);
        DrawCentred(canvas, korean ? "게임을 시작할 수 없습니다" : "Tinderglade cannot start", heading, Gold, top + HeadingSize);

        using var body = new SKFont(typeface, MessageSize);
        var card = new SKRect(Margin, top + HeadingSize + 24, Width - Margin, Button.Top - 24);
        fill.Color = Raised;
        canvas.DrawRoundRect(card, 16, 16, fill);
        var baseline = card.Top + 20 + MessageSize;
        foreach (var line in Wrapped(message, body, card.Width - 40))
        {
            if (baseline > card.Bottom - 12)
                break;
            Draw(canvas, line, body, Cream, card.Left + 20, baseline);
            baseline += MessageSize * 1.3f;
        }
        DrawButton(canvas, korean ? "닫기" : "Close", typeface, pressed);
    }

    /// <summary>Ember orange with a dark outline, lower and deeper while it is held.</summary>
    private static void DrawButton(SKCanvas canvas, string caption, SKTypeface typeface, bool pressed)
    {
        var shape = pressed ? new SKRect(Button.Left, Button.Top + 4, Button.Right, Button.Bottom) : Button;
        using var paint = new SKPaint { IsAntialias = true, Color = Outline };
        canvas.DrawRoundRect(new SKRect(shape.Left, shape.Top + 6, shape.Right, shape.Bottom + 6), 22, 22, paint);
        paint.Color = pressed ? new SKColor(0xd9, 0x6a, 0x25) : Ember;
        canvas.DrawRoundRect(shape, 22, 22, paint);
        paint.Color = Outline;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        canvas.DrawRoundRect(shape, 22, 22, paint);
        using var font = new SKFont(typeface, ButtonTextSize);
        DrawCentred(canvas, caption, font, Cream, shape.MidY + (ButtonTextSize * 0.36f));
    }

    private static void DrawCentred(SKCanvas canvas, string text, SKFont font, SKColor color, float baseline) =>
        Draw(canvas, text, font, color, (Width - font.MeasureText(text)) / 2, baseline);

    private static void Draw(SKCanvas canvas, string text, SKFont font, SKColor color, float x, float baseline)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, paint);
    }

    /// <summary>At spaces, and within a word that is wider than the line, such as a long path.</summary>
    private static IEnumerable<string> Wrapped(string message, SKFont font, float width)
    {
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var joined = line.Length == 0 ? word : $"{line} {word}";
                if (font.MeasureText(joined) <= width)
                {
                    line = joined;
                    continue;
                }
                if (line.Length > 0)
                    yield return line;
                for (line = word; font.MeasureText(line) > width;)
                {
                    var fits = Enumerable.Range(1, line.Length).Last(length => length == 1 || font.MeasureText(line[..length]) <= width);
                    yield return line[..fits];
                    line = line[fits..];
                }
            }
            yield return line;
        }
    }

    private static SKTypeface? KoreanFontOrNone()
    {
        try
        {
            return KoreanFont.Find("");
        }
        catch (LaunchException)
        {
            return null;
        }
    }

    private static SKBitmap? Logo()
    {
        try
        {
            var file = Path.Combine(ContentLibrary.Locate(), "art", "Title", "Logo.svg");
            return VectorPicture.Load(file)?.Rasterise((int)LogoWidth, (int)LogoHeight);
        }
        catch (LaunchException)
        {
            return null;
        }
    }

    /// <summary>The refusal has been said already; without a window there is nothing more to do.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (Marshal.PtrToStringUTF8((nint)format)?.StartsWith("GLFW: Failed to initialize") == true)
            Environment.Exit(1);
    }
}
