namespace ProjectSaltmarrow.Services;

/// <summary>Files that never reach a disk, for long simulated runs.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> _files = [];

    public IReadOnlyCollection<string> Paths => _files.Keys;

    public bool Exists(string path) => _files.ContainsKey(path);

    public byte[] Read(string path) => _files.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path);

    public void Write(string path, byte[] content) => _files[path] = content;

    public void Move(string from, string to)
    {
        var content = Read(from);
        Delete(from);
        Write(to, content);
    }

    public void Delete(string path) => _files.Remove(path);
}
