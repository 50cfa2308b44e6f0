namespace ProjectSaltmarrow.Engine;

/// <summary>Text that wraps at its rectangle's width and shrinks rather than leave it.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The colour of a line drawn around the letters, for text that lies on art.</summary>
    public Color? Outline { get; set; }

    /// <summary>The colour of the text before the first line break, if it is to differ.</summary>
    public Color? HeadingColor { get; set; }

    /// <summary>Draws a caret after the last letter.</summary>
    public bool ShowsCaret { get; internal set; }

    internal override void Paint(IPainter painter, in Matrix3x2 toCanvas, Color tint)
    {
        if (Text.Length > 0 || ShowsCaret)
            painter.DrawLabel(this, toCanvas, tint);
    }
}
