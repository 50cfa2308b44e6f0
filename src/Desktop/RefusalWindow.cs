using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging.Abstractions;
using ProjectSaltmarrow.Desktop.Drawing;
using ProjectSaltmarrow.Desktop.Windowing;
using Raylib_cs;
using SkiaSharp;

namespace ProjectSaltmarrow.Desktop;

/// <summary>
/// Why the game cannot start, in a small window of the game's own look, until the player closes it. It needs no content
/// and no Korean font, since a missing one may be the reason. A message longer than the card scrolls, with a bar that
/// shows how much is left and a line that says how to see it.
/// </summary>
internal static unsafe class RefusalWindow
{
    private const int Width = 800, Height = 660;
    private const float Edge = 6, Corner = 28, Margin = 48;
    private const float HeadingSize = 34, MessageSize = 24, HintSize = 18, ButtonTextSize = 28;
    private const float LineSpacing = 1.3f, CardPadding = 20, ScrollBarWidth = 6;
    private const float LogoWidth = 180, LogoHeight = 84;
    private const int FramesPerSecond = 30;

    private static readonly SKColor Panel = SKColor.Parse("#241b35"), Raised = SKColor.Parse("#382a52");
    private static readonly SKColor Gold = SKColor.Parse("#e9b44c"), Cream = SKColor.Parse("#fff4dc");
    private static readonly SKColor Ember = SKColor.Parse("#ff8a3d"), Outline = SKColor.Parse("#2a1a22");
    private static readonly SKRect Button = new(Width / 2f - 130, Height - 112, Width / 2f + 130, Height - 40);

    /// <summary>Whether the log holds the message too; it cannot where the data folder was the trouble.</summary>
    private static bool _isLogged;

    /// <summary>Says it on standard error and in the log, and shows it where there is a desktop to show it on.</summary>
    public static void Report(string message)
    {
        var line = message.ReplaceLineEndings(" ");
        Console.Error.WriteLine(line);
        Log.Error(line);
        _isLogged = Log.Sink is not NullLogger;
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
        // Destroyed from outside, the window ends the process as the game's own does, and not the window's library.
        DisplayFaults.Watch();
        Raylib.SetTargetFPS(FramesPerSecond);
        var font = KoreanFontOrNone();
        using var logo = Logo();
        var page = new Page(message, font, logo);
        var (buttonsHooked, keysHooked) = (ButtonEvents.TryHook(), KeyEvents.TryHook());
        KeyEvents.Pending.Clear();
        var (texture, shown) = (default(Texture2D), ((bool Pressed, int Scroll)?)null);
        while (!Raylib.WindowShouldClose() && !DisplayFaults.HasFailed && !TakeKeys(page, keysHooked) && !ClickedClose(buttonsHooked))
        {
            var pressed = IsOnButton(Raylib.GetMousePosition()) && Raylib.IsMouseButtonDown(MouseButton.Left);
            page.Scroll(-(int)MathF.Round(Raylib.GetMouseWheelMove() * 3));
            if ((pressed, page.FirstLine) != shown)
            {
                Raylib.UnloadTexture(texture);
                texture = Picture(page, pressed);
                shown = (pressed, page.FirstLine);
            }
            Raylib.BeginDrawing();
            Raylib.DrawTexture(texture, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }
        var isLost = DisplayFaults.HasFailed;
        Log.Info($"The launch ends ({(isLost ? "the display server lost the refusal's window" : "the refusal was closed")}): the game never started, so nothing was saved or uploaded.");
        // A lost window would fail anew if it were closed.
        if (isLost)
            return;
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
    }

    private static bool IsOnButton(Vector2 pixel) => Button.Contains(pixel.X, pixel.Y);

    private static readonly KeyboardKey[] ScrollKeys =
        [KeyboardKey.Down, KeyboardKey.Up, KeyboardKey.PageDown, KeyboardKey.PageUp, KeyboardKey.End, KeyboardKey.Home];

    /// <summary>
    /// Scrolls by each key pressed since the last frame, in their order, taken from the queue where there is one, so that
    /// a tap shorter than a frame counts too.
    /// </summary>
    /// <returns>Whether Enter was pressed, which closes the window.</returns>
    private static bool TakeKeys(Page page, bool hooked)
    {
        if (!hooked)
        {
            foreach (var key in ScrollKeys.Where(key => Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key)))
                page.Scroll(LinesFor(key));
            return Raylib.IsKeyPressed(KeyboardKey.Enter);
        }
        while (KeyEvents.Pending.TryDequeue(out var stroke))
        {
            if (stroke.Key == KeyboardKey.Enter && !stroke.Repeated)
                return true;
            page.Scroll(LinesFor(stroke.Key));
        }
        return false;
    }

    /// <summary>Lines down that a key scrolls; negative for up.</summary>
    private static int LinesFor(KeyboardKey key) => key switch
    {
        KeyboardKey.Down => 1,
        KeyboardKey.Up => -1,
        KeyboardKey.PageDown => Page.Lines,
        KeyboardKey.PageUp => -Page.Lines,
        KeyboardKey.End => int.MaxValue / 2,
        KeyboardKey.Home => int.MinValue / 2,
        _ => 0,
    };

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

    private static Texture2D Picture(Page page, bool pressed)
    {
        using var bitmap = TextureAtlas.ClearBitmap(Width, Height);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas, page, pressed);
        return Raylib.LoadTextureFromImage(TextureAtlas.AsImage(bitmap));
    }

    private static void Paint(SKCanvas canvas, Page page, bool pressed)
    {
        var (font, logo) = (page.Font, page.Logo);
        canvas.Clear(Outline);
        var frame = new SKRect(Edge, Edge, Width - Edge, Height - Edge);
        using var fill = new SKPaint { IsAntialias = true, Color = Panel };
        canvas.DrawRoundRect(frame, Corner, Corner, fill);
        using var edge = new SKPaint { IsAntialias = true, Color = Gold, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        canvas.DrawRoundRect(frame, Corner, Corner, edge);

        if (logo is not null)
        {
            using var image = SKImage.FromBitmap(logo);
            var place = new SKRect((Width - LogoWidth) / 2, 22, (Width + LogoWidth) / 2, 22 + LogoHeight);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
        }
        var korean = font is not null;
        var typeface = font ?? SKTypeface.Default;
        using var heading = new SKFont(typeface, HeadingSize);
        var title = korean ? "게임을 시작할 수 없습니다" : "Tinderglade cannot start";
        DrawCentred(canvas, title, heading, Gold, Page.Card(logo is not null).Top - 24);

        var card = Page.Card(logo is not null);
        fill.Color = Raised;
        canvas.DrawRoundRect(card, 16, 16, fill);
        using var body = new SKFont(typeface, MessageSize);
        var baseline = card.Top + CardPadding + MessageSize;
        foreach (var line in page.Shown)
        {
            Draw(canvas, line, body, Cream, card.Left + CardPadding, baseline);
            baseline += MessageSize * LineSpacing;
        }
        if (page.IsLong)
            DrawScrollBar(canvas, page, card);
        DrawButton(canvas, korean ? "닫기" : "Close", typeface, pressed);
    }

    /// <summary>The thumb's length is the share of the lines on show, its place the share above them.</summary>
    private static void DrawScrollBar(SKCanvas canvas, Page page, SKRect card)
    {
        var track = new SKRect(card.Right - 14, card.Top + 14, card.Right - 14 + ScrollBarWidth, card.Bottom - 14);
        using var paint = new SKPaint { IsAntialias = true, Color = Panel };
        canvas.DrawRoundRect(track, 3, 3, paint);
        var (share, start) = ((float)Page.Lines / page.LineCount, (float)page.FirstLine / page.LineCount);
        var thumb = new SKRect(track.Left, track.Top + (track.Height * start), track.Right,
            track.Top + (track.Height * MathF.Min(1, start + share)));
        paint.Color = Gold;
        canvas.DrawRoundRect(thumb, 3, 3, paint);

        using var hint = new SKFont(page.Font ?? SKTypeface.Default, HintSize);
        var (korean, logged) = (page.Font is not null, _isLogged);
        var (first, last, all) = (page.FirstLine + 1, page.LastLine, page.LineCount);
        var text = (korean, logged) switch
        {
            (true, true) => $"휠이나 ↑↓ 키로 넘겨 보기 ({first}-{last}/{all}줄) · game.log에도 있음",
            (true, false) => $"휠이나 ↑↓ 키로 넘겨 보기 ({first}-{last}/{all}줄)",
            (false, true) => $"Scroll: wheel or arrow keys (lines {first}-{last} of {all}); also in game.log",
            _ => $"Scroll: wheel or arrow keys (lines {first}-{last} of {all})",
        };
        DrawCentred(canvas, text, hint, Gold, card.Bottom + HintSize + 2);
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

    /// <summary>The message's lines, wrapped once to the card, and which of them are on show.</summary>
    private sealed class Page(string message, SKTypeface? font, SKBitmap? logo)
    {
        /// <summary>As many as the card holds.</summary>
        public static readonly int Lines =
            (int)((Card(hasLogo: true).Height - (2 * CardPadding) + (MessageSize * (LineSpacing - 1))) / (MessageSize * LineSpacing));

        private readonly List<string> _lines = Wrap(message, font);

        public SKTypeface? Font => font;
        public SKBitmap? Logo => logo;
        public int FirstLine { get; private set; }
        public int LineCount => _lines.Count;
        public int LastLine => Math.Min(LineCount, FirstLine + Lines);
        public bool IsLong => LineCount > Lines;
        public IEnumerable<string> Shown => _lines.Skip(FirstLine).Take(Lines);

        /// <summary>The card lies under the heading and leaves room below for the hint and the button.</summary>
        public static SKRect Card(bool hasLogo)
        {
            var top = Margin + (hasLogo ? LogoHeight - 10 : 0) + HeadingSize + 24;
            return new SKRect(Margin, top, Width - Margin, Button.Top - HintSize - 22);
        }

        public void Scroll(int lines) => FirstLine = (int)Math.Clamp((long)FirstLine + lines, 0, Math.Max(0, LineCount - Lines));

        private static List<string> Wrap(string message, SKTypeface? font)
        {
            using var body = new SKFont(font ?? SKTypeface.Default, MessageSize);
            return [.. Wrapped(message, body, Card(hasLogo: true).Width - (2 * CardPadding) - 12)];
        }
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
