namespace ProjectSaltmarrow.Engine;

/// <summary>A picture of the content folder. There is one object for each resource path.</summary>
public sealed class Sprite(string path, string file)
{
    public string Path => path;
    public string File => file;

    /// <summary>The last piece of the resource path.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    public override string ToString() => path;
}
