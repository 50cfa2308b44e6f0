using System.Runtime.InteropServices;

namespace ProjectSaltmarrow.Services;

public sealed partial class DiskFileSystem : IFileSystem
{
    public EntryKind KindOf(string path) => OperatingSystem.IsLinux() ? LinuxKindOf(path) : PortableKindOf(path);

    public byte[] Read(string path, int mostBytes)
    {
        // A pipe would block the open itself, and a device never ends: neither is opened.
        var kind = KindOf(path);
        if (kind != EntryKind.File)
            throw kind == EntryKind.Missing ? new FileNotFoundException($"Could not find {path}.", path) : new IOException($"{path} is not a file.");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var content = new byte[Math.Min(file.Length, mostBytes) + 1];
        var read = 0;
        for (int last; read < content.Length && (last = file.Read(content, read, content.Length - read)) > 0; read += last)
        {
        }
        if (read > mostBytes)
            throw new FileTooLargeException(path, file.Length > mostBytes ? file.Length : null, mostBytes);
        return content[..read];
    }

    public void Write(string path, byte[] content)
    {
        CreateFolderOf(path);
        if (KindOf(path) == EntryKind.File)
            File.Delete(path);
        // Created exclusively, so that nothing that stands at the name, a link above all, is written through.
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        CreateFolderOf(to);
        if (OperatingSystem.IsLinux())
        {
            // One rename for whatever stands there: a link, to a folder too, moves as itself.
            if (Rename(from, to) != 0)
                throw new IOException($"Cannot move {from} to {to}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }
        else if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null)
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }
    }

    public void Delete(string path) => File.Delete(path);

    /// <summary>The device and the number of what stands at the path, a link itself; null where the system does not say.</summary>
    public static (ulong Device, ulong Number)? IdentityOf(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var status = new byte[StatusBytes];
        if (StatusOf(CurrentFolder, path, NoFollow, WantsType | WantsNumber, status) != 0)
            throw new IOException($"Cannot look at {path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        var device = ((ulong)BitConverter.ToUInt32(status, DeviceOffset) << 32) | BitConverter.ToUInt32(status, DeviceOffset + 4);
        return (device, BitConverter.ToUInt64(status, NumberOffset));
    }

    private static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

    private static EntryKind PortableKindOf(string path) =>
        new FileInfo(path) is { LinkTarget: not null } || Directory.Exists(path) ? EntryKind.Other
        : File.Exists(path) ? EntryKind.File
        : EntryKind.Missing;

    private const int CurrentFolder = -100, NoFollow = 0x100, WantsType = 1, WantsNumber = 0x100;
    private const int TypeMask = 0xF000, RegularFile = 0x8000;
    private const int NoEntry = 2, NotAFolder = 20;

    /// <summary>The link itself, not what it leads to, and without opening anything.</summary>
    private static EntryKind LinuxKindOf(string path)
    {
        var status = new byte[StatusBytes];
        if (StatusOf(CurrentFolder, path, NoFollow, WantsType, status) == 0)
            return (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) == RegularFile ? EntryKind.File : EntryKind.Other;
        return Marshal.GetLastPInvokeError() is NoEntry or NotAFolder
            ? EntryKind.Missing
            : throw new IOException($"Cannot look at {path}: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>
    /// The extended status has one layout on every processor: the mode's sixteen bits stand at byte 28, the file's number
    /// at 32, and the device's major and minor numbers at 136.
    /// </summary>
    private const int StatusBytes = 256, ModeOffset = 28, NumberOffset = 32, DeviceOffset = 136;

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Rename(string from, string to);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(int folder, string path, int flags, int mask, [Out] byte[] status);
}
