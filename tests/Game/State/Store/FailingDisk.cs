using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Game.State.Store;

/// <summary>The real disk, which takes so many changes and then refuses all. A refused write leaves half of its file.</summary>
internal sealed class FailingDisk(int changes) : IFileSystem
{
    private readonly DiskFileSystem _disk = new();

    public bool RefusesReads { get; init; }

    public bool HasFailed { get; private set; }

    public EntryKind KindOf(string path) => _disk.KindOf(path);

    public byte[] Read(string path, int mostBytes) =>
        RefusesReads ? throw new UnauthorizedAccessException() : _disk.Read(path, mostBytes);

    public void Write(string path, byte[] content)
    {
        _disk.Write(path, content[..(content.Length / 2)]);
        Spend().Write(path, content);
    }

    public void Move(string from, string to) => Spend().Move(from, to);

    public void Delete(string path) => Spend().Delete(path);

    private DiskFileSystem Spend()
    {
        HasFailed |= changes-- <= 0;
        return HasFailed ? throw new IOException("No space left on device") : _disk;
    }
}
