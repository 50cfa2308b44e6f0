namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>A place on a texture: its size in pixels and its area in texture coordinates.</summary>
internal readonly record struct Patch(uint Texture, Vector2 Size, Box Area);
