namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>Where the letters of a label go. It wraps at spaces, and takes a smaller size until the text fits its box.</summary>
/// <param name="advanceOf">The width of a letter at font size 1.</param>
public sealed class TextLayout(Func<char, float> advanceOf)
{
    /// <summary>In font sizes.</summary>
    private const float LinePitch = 1.26f, Ascent = 0.85f;

    private const float MinSize = 12;

    private readonly List<(int Start, int End)> _lines = [];
    private (string Text, float FontSize, Box Bounds, Vector2 Alignment)? _source;

    /// <summary>Each letter with the start of its baseline, in the label's space.</summary>
    public List<(char Letter, Vector2 Origin, bool InHeading)> Letters { get; } = [];

    /// <summary>The size at which the text fits.</summary>
    public float FontSize { get; private set; }

    /// <summary>The baseline's point after the last letter.</summary>
    public Vector2 End { get; private set; }

    public void Fit(string text, float fontSize, Box bounds, Vector2 alignment)
    {
        if (_source == (text, fontSize, bounds, alignment))
            return;
        _source = (text, fontSize, bounds, alignment);
        for (FontSize = fontSize; ; FontSize--)
        {
            Wrap(text, bounds.Size.X / FontSize);
            if (Height <= bounds.Size.Y || FontSize <= MinSize)
                break;
        }
        Place(text, bounds, alignment);
    }

    private float Height => FontSize * (1 + ((_lines.Count - 1) * LinePitch));

    private void Wrap(string text, float maxWidth)
    {
        _lines.Clear();
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
                lastSpace = i;
            width += advanceOf(text[i]);
            if (text[i] != '\n' && (width <= maxWidth || i == start))
                continue;
            var end = text[i] != '\n' && lastSpace > start ? lastSpace : i;
            _lines.Add((start, end));
            start = char.IsWhiteSpace(text[end]) ? end + 1 : end;
            (i, width) = (start - 1, 0);
        }
        _lines.Add((start, text.Length));
    }

    private void Place(string text, Box bounds, Vector2 alignment)
    {
        Letters.Clear();
        var headingEnd = text.IndexOf('\n');
        var y = bounds.Max.Y - ((bounds.Size.Y - Height) * (1 - alignment.Y)) - (Ascent * FontSize);
        foreach (var (start, end) in _lines)
        {
            var width = 0f;
            for (var i = start; i < end; i++)
                width += advanceOf(text[i]) * FontSize;
            var x = bounds.Min.X + ((bounds.Size.X - width) * alignment.X);
            for (var i = start; i < end; x += advanceOf(text[i++]) * FontSize)
            {
                if (text[i] != ' ')
                    Letters.Add((text[i], new Vector2(x, y), i < headingEnd));
            }
            End = new Vector2(x, y);
            y -= LinePitch * FontSize;
        }
    }
}
