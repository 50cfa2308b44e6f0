namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>A place on a texture: its size in pixels and its area in texture coordinates.</summary>
/// <param name="Opaque">Hides what lies under it, up to its edges.</param>
internal readonly record struct Patch(uint Texture, Vector2 Size, Box Area, bool Opaque = false);
