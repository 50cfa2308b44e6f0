/*
 * Forwards to whichever Runtime is current at the call, so one must have been constructed first.
 */
namespace ProjectSaltmarrow.Engine;

/// <summary>The running game's content and templates, by resource path.</summary>
public static class Resources
{
    /// <summary>
    /// Null when missing or malformed; the library remembers that, so asking again does not retry
    /// the file.
    /// </summary>
    public static Sprite? Sprite(string path) => Runtime.Current.Content.Sprite(path);

    /// <inheritdoc cref="ContentLibrary.Sprites"/>
    public static Sprite[] Sprites(string folder) => Runtime.Current.Content.Sprites(folder);

    public static AudioClip? Clip(string path) => Runtime.Current.Content.Clip(path);

    public static SkeletonData? Skeleton(string path) => Runtime.Current.Content.Skeleton(path);

    /// <inheritdoc cref="Runtime.Instantiate"/>
    public static SceneObject Instantiate(string path, SceneObject parent) => Runtime.Current.Instantiate(path, parent);
}
