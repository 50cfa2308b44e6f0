namespace ProjectSaltmarrow.Engine;

/// <summary>The fixed area that the game draws on; the window scales and letterboxes it.</summary>
public static class Canvas
{
    public const float Width = 1440;
    public const float Height = 2560;

    private const float UnitsPerCameraUnit = 256;

    /// <summary>x counts from the centre, y from the bottom.</summary>
    public static readonly Box Bounds = new(new Vector2(-Width / 2, 0), new Vector2(Width, Height));

    /// <summary>A point of the canvas as the camera measures it.</summary>
    public static Vector2 ScreenToWorld(Vector2 point) => (point - Bounds.Centre) / UnitsPerCameraUnit;
}
