using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Game.State.Store;

/// <summary>
/// The real disk, on which the program dies at one of its changes once armed: a write leaves half of its file, and
/// nothing after it reaches the disk. The death is thrown, so that the step that caused it goes no further.
/// </summary>
internal sealed class CrashingDisk : IFileSystem
{
    private readonly DiskFileSystem _disk = new();
    private int? _changesLeft;

    public bool HasCrashed { get; private set; }

    /// <summary>Changes made since <see cref="Arm"/>.</summary>
    public int Changes { get; private set; }

    /// <param name="changes">How many changes still succeed; null to count them only.</param>
    public void Arm(int? changes) => (_changesLeft, Changes) = (changes, 0);

    public EntryKind KindOf(string path) => _disk.KindOf(path);

    public byte[] Read(string path, int mostBytes) => _disk.Read(path, mostBytes);

    public void Write(string path, byte[] content)
    {
        if (Dies())
        {
            _disk.Write(path, content[..(content.Length / 2)]);
            throw new SimulatedCrash();
        }
        _disk.Write(path, content);
    }

    public void Move(string from, string to)
    {
        if (Dies())
            throw new SimulatedCrash();
        _disk.Move(from, to);
    }

    public void Delete(string path)
    {
        if (Dies())
            throw new SimulatedCrash();
        _disk.Delete(path);
    }

    /// <summary>Whether this change is the one at which the program dies. After it, nothing is changed.</summary>
    private bool Dies()
    {
        if (HasCrashed)
            throw new SimulatedCrash();
        Changes++;
        HasCrashed = _changesLeft-- <= 0;
        return HasCrashed;
    }
}
