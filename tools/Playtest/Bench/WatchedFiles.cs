using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Playtest;

/// <summary>Save files in memory, with a count that tells in which steps the game saved.</summary>
internal sealed class WatchedFiles : IFileSystem
{
    private readonly MemoryFileSystem _files = new();

    public long Writes { get; private set; }

    public bool Exists(string path) => _files.Exists(path);

    public byte[] Read(string path) => _files.Read(path);

    public void Write(string path, byte[] content)
    {
        Writes++;
        _files.Write(path, content);
    }

    public void Move(string from, string to) => _files.Move(from, to);

    public void Delete(string path) => _files.Delete(path);
}
