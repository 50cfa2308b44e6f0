namespace ProjectSaltmarrow.Engine;

/// <summary>What an object looks like. An object has one graphic at most.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Switched off, the graphic is neither drawn nor hit; its children still are.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the pointer can hit it. Decoration never is a target.</summary>
    public bool IsTarget { get; set; }

    /// <summary>The area that the pointer hits, around the pivot, where it is not the object's own rectangle.</summary>
    public Box? TargetArea { get; set; }

    internal abstract void Paint(IPainter painter, in Matrix3x2 toCanvas, Color tint);
}
