/*
 * Draws both object trees recursively, parents before children, and hands the transform, tint and
 * clip box down from object to object. The persistent tree comes second and so lies over the
 * scene.
 */
namespace ProjectSaltmarrow.Engine;

/// <summary>Walks what is visible, back to front.</summary>
public static class ScenePainter
{
    private const float PressedScale = 0.95f;
    private static readonly Color PressedTint = new(0.82f, 0.8f, 0.8f);

    public static void Paint(this Runtime runtime, IPainter painter)
    {
        painter.Clip(Canvas.Bounds);
        Paint(runtime.SceneRoot, painter, Matrix3x2.Identity, Color.White, Canvas.Bounds);
        Paint(runtime.PersistentRoot, painter, Matrix3x2.Identity, Color.White, Canvas.Bounds);
    }

    /// <summary>
    /// Paints one object's own graphic upright at the origin, shown or not, so that a host can prepare its pictures.
    /// </summary>
    public static void Rehearse(this SceneObject subject, IPainter painter) =>
        subject.Graphic?.Paint(painter, Matrix3x2.Identity, Color.White);

    private static void Paint(SceneObject subject, IPainter painter, in Matrix3x2 parentToCanvas, Color tint, Box clip)
    {
        if (!subject.IsShown || subject.IsCollapsed)
            return;
        // The object's own transform stands on the left because it applies first, then the
        // parent's.
        var toCanvas = subject.ToParent * parentToCanvas;
        if (IsScrolledAway(subject, toCanvas, clip))
            return;
        if (subject.Button is { IsPressed: true, ShowsPress: true })
        {
            // Shrinks around the button's centre in its own space: a width of 100 is drawn as 95.
            // Children inherit this transform and the darker tint, so they sink with it.
            toCanvas = Matrix3x2.CreateScale(PressedScale, subject.Bounds.Centre) * toCanvas;
            tint *= PressedTint;
        }
        // The graphic's colour goes into its own picture only; children get the tint without it.
        if (subject.Graphic is { Enabled: true, Color.A: > 0 } graphic)
            graphic.Paint(painter, toCanvas, tint * graphic.Color);

        var inner = subject.ScrollView is null ? clip : subject.Bounds.Transformed(toCanvas).Within(clip);
        if (inner != clip)
            painter.Clip(inner);
        for (var i = 0; i < subject.Children.Count; i++)
            Paint(subject.Children[i], painter, toCanvas, tint, inner);
        // Gives the following siblings back the box that the scroll view had narrowed.
        if (inner != clip)
            painter.Clip(clip);
    }

    /// <summary>
    /// Rows are the children of a scroll view's content, hence two parents up. A row outside the
    /// clip box is skipped with all its children.
    /// </summary>
    private static bool IsScrolledAway(SceneObject row, in Matrix3x2 toCanvas, Box clip) =>
        row.Parent?.Parent?.ScrollView is not null && !row.Bounds.Transformed(toCanvas).Touches(clip);
}
