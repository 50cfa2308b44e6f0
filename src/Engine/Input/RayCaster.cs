/*
 * Hit-tests by walking both object trees, the persistent one first, and carrying the point into
 * each object's own space on the way down.
 */
namespace ProjectSaltmarrow.Engine;

/// <summary>Finds the targets under a point of the canvas.</summary>
public sealed class RayCaster
{
    private readonly List<SceneObject> _hits = [];

    /// <summary>Topmost first. The list is reused by the next cast.</summary>
    public IReadOnlyList<SceneObject> Cast(Vector2 point)
    {
        _hits.Clear();
        if (Canvas.Bounds.Contains(point))
        {
            Visit(Runtime.Current.PersistentRoot, point);
            Visit(Runtime.Current.SceneRoot, point);
        }
        return _hits;
    }

    private void Visit(SceneObject candidate, Vector2 pointInParent)
    {
        // A transform without an inverse, such as a scale of zero, leaves no area to hit, so the
        // whole branch is skipped.
        if (!candidate.IsShown || candidate.IsCollapsed || !Matrix3x2.Invert(candidate.ToParent, out var fromParent))
            return;
        var point = Vector2.Transform(pointInParent, fromParent);
        var inside = (candidate.Graphic?.TargetArea ?? candidate.Bounds).Contains(point);
        // Only a scroll view cuts off its children; those of other objects may lie outside their
        // parent and are still tried.
        if (!inside && candidate.ScrollView is not null)
            return;
        // Last child first, and children before their parent: the reverse of the painting order.
        for (var i = candidate.Children.Count - 1; i >= 0; i--)
            Visit(candidate.Children[i], point);
        if (inside && candidate.Graphic is { IsTarget: true, Enabled: true })
            _hits.Add(candidate);
    }
}
