using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Playtest;

/// <summary>A disk that has no room left: it reads, and refuses every change.</summary>
internal sealed class FullDisk : IFileSystem
{
    private readonly DiskFileSystem _disk = new();

    public EntryKind KindOf(string path) => _disk.KindOf(path);

    public byte[] Read(string path, int mostBytes) => _disk.Read(path, mostBytes);

    public void Write(string path, byte[] content) => throw new IOException("No space left on device");

    public void Move(string from, string to) => throw new IOException("No space left on device");

    public void Delete(string path) => throw new IOException("No space left on device");
}
