using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Desktop;

/// <summary>The folder of saves, log and settings, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        _lock = Lock(OwnFile("game.lock"));
        Log = new FileLog(OwnFile("game.log"));
    }

    public string Path { get; }
    public FileLog Log { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(
                $"Cannot write to the data folder {path}: choose another with --data DIR. ({fault.Message})", fault);
        }
    }

    public void Dispose()
    {
        Log.Dispose();
        _lock.Dispose();
    }

    /// <summary>A file of the folder's own, which is never opened through a link nor as a device or a pipe.</summary>
    private string OwnFile(string name)
    {
        var file = System.IO.Path.Combine(Path, name);
        return new DiskFileSystem().KindOf(file) != EntryKind.Other
            ? file
            : throw new LaunchException(
                $"Cannot write to the data folder {Path}: its {name} is no plain file but a folder, a link, a pipe or a device. Remove it, or choose another folder with --data DIR.");
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private FileStream Lock(string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (IsHeldElsewhere(fault))
        {
            throw new LaunchException(
                $"Tinderglade is already running on {Path}: close it, or choose another folder with --data DIR.", fault);
        }
    }

    /// <summary>"Would block" on Linux and on macOS, a sharing violation on Windows.</summary>
    private static bool IsHeldElsewhere(IOException fault) => fault.HResult is 11 or 35 or unchecked((int)0x80070020);
}
