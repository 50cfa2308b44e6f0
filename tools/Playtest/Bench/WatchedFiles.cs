using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Playtest;

/// <summary>Save files in memory, with a count that tells in which steps the game saved.</summary>
internal sealed class WatchedFiles : IFileSystem
{
    private readonly MemoryFileSystem _files = new();

    public long Writes { get; private set; }

    public EntryKind KindOf(string path) => _files.KindOf(path);

    public byte[] Read(string path, int mostBytes) => _files.Read(path, mostBytes);

    public void Write(string path, byte[] content)
    {
        Writes++;
        _files.Write(path, content);
    }

    public void Move(string from, string to) => _files.Move(from, to);

    public void Delete(string path) => _files.Delete(path);
}
