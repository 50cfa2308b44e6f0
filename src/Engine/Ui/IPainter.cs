namespace ProjectSaltmarrow.Engine;

/// <summary>What a host implements to show the scene. Each transform leads from the drawn thing's space to the canvas.</summary>
public interface IPainter
{
    /// <summary>Limits what follows to a box of the canvas.</summary>
    void Clip(Box area);

    void DrawImage(Sprite sprite, Box bounds, float fill, in Matrix3x2 toCanvas, Color tint);

    /// <summary>Draws a picture at its own size, centred on the origin.</summary>
    void DrawPart(Sprite sprite, in Matrix3x2 toCanvas, Color tint, bool additive);

    /// <summary><paramref name="tint"/> already includes the label's colour.</summary>
    void DrawLabel(Label label, in Matrix3x2 toCanvas, Color tint);
}
