using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Driver;

// Everything here goes through the input queue and the ray-cast, so a control fails as it would for a player.
public sealed partial class GameDriver
{
    private readonly RayCaster _rays = new();

    /// <summary>The first shown object of that name; one that no hidden panel has folded away comes first.</summary>
    public SceneObject Find(string name, INode? within = null)
    {
        var roots = within is null ? [Runtime.PersistentRoot, Runtime.SceneRoot] : new[] { within.Owner };
        return roots.SelectMany(root => root.SelfAndDescendants()).Where(each => each.Name == name && each.IsShown)
            .OrderBy(each => each.WorldBounds.Size.X == 0).FirstOrDefault()
            ?? throw new InvalidOperationException($"Nothing named '{name}' is shown.");
    }

    /// <summary>Whether a press on the control's middle would reach it, and it would answer.</summary>
    public bool CanTap(INode control)
    {
        var top = _rays.Cast(control.Owner.WorldBounds.Centre) is [var first, ..] ? first : null;
        while (top is not null && top != control.Owner && top.Find<Button>() is null)
            top = top.Parent;
        return top == control.Owner && top.Find<Button>() is not { Interactable: false };
    }

    public void Tap(string name, INode? within = null) => Tap(Find(name, within));

    /// <summary>
    /// Lets its popup finish opening and wheels it into view first. Throws when it is hidden, covered or disabled.
    /// </summary>
    public void Tap(INode control) => TapAt(Reach(control));

    public void Hold(INode control, double seconds)
    {
        var point = Reach(control);
        Press(point);
        Wait(seconds);
        Release(point);
    }

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Drag(INode from, INode to) => Drag(from.Owner.WorldBounds.Centre, to.Owner.WorldBounds.Centre);

    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        Release(to);
    }

    public void Press(Vector2 point)
    {
        Runtime.Input.Press(point);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Runtime.Input.Move(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Runtime.Input.Release(point);
        do
            Step();
        while (Runtime.Input.Held);
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    public void Escape()
    {
        Runtime.Input.Escape();
        Step();
    }

    /// <summary>Waits as a player would until the control can be pressed, and returns the point to press.</summary>
    public Vector2 Reach(INode control)
    {
        var target = control.Owner;
        for (var around = target; around is not null; around = around.Parent)
        {
            if (around is { IsShown: true } popup && popup.Find<PopupUIEffect>() is not null)
                WaitUntil(() => popup.Scale == Vector2.One || !popup.IsShown, maxSeconds: 1);
        }
        WheelIntoView(target);
        if (CanTap(target))
            return target.WorldBounds.Centre;
        var instead = _rays.Cast(target.WorldBounds.Centre).FirstOrDefault();
        throw new InvalidOperationException($"'{target}' is hidden, disabled or covered; the pointer finds '{instead}' there.");
    }

    private void WheelIntoView(SceneObject target)
    {
        const int MaxTurns = 600;
        var view = target.Parent;
        while (view is not null && view.Find<ScrollView>() is null)
            view = view.Parent;
        if (view is not { IsShown: true } || view.WorldBounds.Size.X == 0)
            return;
        for (var turn = 0; turn < MaxTurns && !view.WorldBounds.Contains(target.WorldBounds.Centre); turn++)
        {
            Runtime.Input.Move(view.WorldBounds.Centre);
            Runtime.Input.Scroll(MathF.Sign(target.WorldBounds.Centre.Y - view.WorldBounds.Centre.Y) * 0.25f);
            Step();
        }
        view.Get<ScrollView>().StopMovement();
    }
}
