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
    : IOException($"{path} holds {Size(bytes, mostBytes)}, and a file of its kind at most {Text(Megabytes(mostBytes, MostDecimals, Math.Round))}")
{
    private const int MostDecimals = 4;
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>
    /// As a person counts them, with as few decimals as keep it above the limit and never more than it holds: 1.9 MB,
    /// 1.02 MB, 3072 MB; "more than 1 MB" when it is too close to tell, or unknown.
    /// </summary>
    private static string Size(long? bytes, long mostBytes)
    {
        for (var decimals = 1; bytes is { } known && decimals <= MostDecimals; decimals++)
        {
            if (Megabytes(known, decimals, Math.Floor) is var size && size > mostBytes / BytesPerMegabyte)
                return Text(size);
        }
        return $"more than {Text(Megabytes(mostBytes, MostDecimals, Math.Round))}";
    }

    private static double Megabytes(long bytes, int decimals, Func<double, double> rounding)
    {
        var scale = Math.Pow(10, decimals);
        return rounding(bytes / BytesPerMegabyte * scale) / scale;
    }

    private static string Text(double megabytes) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{megabytes:0.####} MB");
}
