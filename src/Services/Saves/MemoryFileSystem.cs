/*
 * Keeps each file as a byte array under its exact path string, so a path is either a file or
 * missing, never another kind.
 */
namespace ProjectSaltmarrow.Services;

/// <summary>Files that never reach a disk, for long simulated runs.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> _files = [];

    public IReadOnlyCollection<string> Paths => _files.Keys;

    public EntryKind KindOf(string path) => _files.ContainsKey(path) ? EntryKind.File : EntryKind.Missing;

    public byte[] Read(string path, int mostBytes)
    {
        var content = _files.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path);
        return content.Length <= mostBytes ? content : throw new FileTooLargeException(path, content.Length, mostBytes);
    }

    /// <summary>
    /// Keeps the caller's array itself, and Read hands the same one out.
    /// </summary>
    public void Write(string path, byte[] content) => _files[path] = content;

    /// <summary>
    /// Read throws for a missing source before anything changes, and deleting before writing keeps
    /// the content when both paths are equal.
    /// </summary>
    public void Move(string from, string to)
    {
        var content = Read(from, int.MaxValue);
        Delete(from);
        Write(to, content);
    }

    public void Delete(string path) => _files.Remove(path);
}
