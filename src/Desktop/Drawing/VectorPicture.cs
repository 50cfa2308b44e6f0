using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>A parsed SVG file. Its size is in canvas units; a frame has a border that is not stretched.</summary>
public sealed record VectorPicture(SKPicture Picture, Vector2 Size, float? Border)
{
    /// <summary>Null, with a line in the log, when the file is not a usable SVG.</summary>
    public static VectorPicture? Load(string file)
    {
        try
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            var size = new Vector2(float.Parse(reader["width"] ?? ""), float.Parse(reader["height"] ?? ""));
            float? border = reader["data-border"] is { } text ? float.Parse(text) : null;
            return new VectorPicture(Record(file, size), size, border);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Log.Warning($"{file} is malformed: {fault.Message}");
            return null;
        }
    }

    public SKBitmap Rasterise(int width, int height)
    {
        var bitmap = TextureAtlas.ClearBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Picture);
        return bitmap;
    }

    /// <summary>Keeps only the drawing commands, so that the parsed document can be collected.</summary>
    private static SKPicture Record(string file, Vector2 size)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.DrawPicture(svg.Load(file) ?? throw new FormatException("it draws nothing"));
        return recorder.EndRecording();
    }
}
