namespace ProjectSaltmarrow.Services;

/// <summary>What stands at a name. A link is <see cref="Other"/> whatever it leads to, as are folders, pipes and devices.</summary>
public enum EntryKind
{
    Missing,
    File,
    Other,
}

/// <summary>
/// The file operations that saving needs. Only regular files are read or written, never through a link. They fail
/// with an I/O or an access exception.
/// </summary>
public interface IFileSystem
{
    EntryKind KindOf(string path);

    bool Exists(string path) => KindOf(path) == EntryKind.File;

    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="mostBytes"/>.</exception>
    /// <exception cref="IOException">Nothing, or something other than a regular file, stands at the path.</exception>
    byte[] Read(string path, int mostBytes);

    /// <summary>
    /// Creates the file anew, and its folder if need be: a regular file at its name is removed first, and whatever
    /// else stands there refuses the write. Returns once the bytes are on the disk.
    /// </summary>
    void Write(string path, byte[] content);

    /// <summary>Replaces <paramref name="to"/> in one step, creating its folder if need be. Moves anything, a folder too.</summary>
    void Move(string from, string to);

    void Delete(string path);
}

/// <summary>A file larger than any of its kind that the game writes or a person would.</summary>
public sealed class FileTooLargeException(string path, long? bytes, long mostBytes)
    : IOException($"{path} holds {(bytes is { } known ? Megabytes(known) : "more than " + Megabytes(mostBytes))}, and a file of its kind at most {Megabytes(mostBytes)}")
{
    /// <summary>As a person counts them: 1.9 MB, 3072 MB, 0.1 MB.</summary>
    public static string Megabytes(long bytes) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Math.Max(bytes / 1048576.0, 0.1):0.#} MB");
}
