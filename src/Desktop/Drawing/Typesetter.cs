/*
 * Gives each label its own TextLayout, refitted on request, and lends them all one cache of letter
 * widths.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>Lays labels out in the game's font, and keeps each layout until its label changes.</summary>
public sealed class Typesetter(SKTypeface typeface)
{
    private const float MeasuringSize = 200;

    private readonly SKFont _font = new(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    private readonly Dictionary<char, float> _advances = [];
    /// <summary>
    /// Keys are held weakly, so a layout can go once its label is collected.
    /// </summary>
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = [];

    public SKTypeface Typeface => typeface;

    public TextLayout LayOut(Label label)
    {
        if (!_layouts.TryGetValue(label, out var layout))
            _layouts.Add(label, layout = new TextLayout(AdvanceOf));
        // Returns at once while text, size, bounds and alignment are unchanged.
        layout.Fit(label.Text, label.FontSize, label.Owner.Bounds, label.Alignment);
        return layout;
    }

    /// <summary>
    /// An advance of 110 at size 200 is kept as 0.55, which a layout multiplies by its font size.
    /// </summary>
    private float AdvanceOf(char letter) => _advances.TryGetValue(letter, out var advance)
        ? advance
        : _advances[letter] = _font.MeasureText(letter.ToString()) / MeasuringSize;
}
