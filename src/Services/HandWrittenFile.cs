using System.Text.Json;

namespace ProjectSaltmarrow.Services;

/// <summary>
/// A file that a person writes: read whole, and only a regular file. No more than its kind's largest size is read, so a
/// file far larger, a pipe or a device that never ends is refused at once.
/// </summary>
public static class HandWrittenFile
{
    private const int BytesPerMegabyte = 1 << 20;

    private static readonly DiskFileSystem Disk = new();

    public static bool Exists(string path) => Disk.KindOf(path) != EntryKind.Missing;

    /// <exception cref="LaunchException">
    /// Something other than a regular file stands at the path, or the file holds more than <paramref name="mostMegabytes"/>.
    /// </exception>
    /// <exception cref="IOException">The file is missing, or the disk would not hand it over.</exception>
    public static Stream Open(string path, int mostMegabytes)
    {
        if (Disk.KindOf(path) == EntryKind.Other)
            throw NotAPlainFile(path, "put the file itself there, or remove it.");
        try
        {
            return new MemoryStream(Disk.Read(path, mostMegabytes * BytesPerMegabyte), writable: false);
        }
        catch (FileTooLargeException fault)
        {
            throw new LaunchException($"{fault.Message}: mend or delete it.", fault);
        }
    }

    /// <summary>The refusal of a file the game only opens as a plain file, with what to do about it.</summary>
    public static LaunchException NotAPlainFile(string path, string advice) =>
        new($"{path} is no plain file but a folder, a link, a pipe or a device: {advice}");

    /// <inheritdoc cref="Open"/>
    public static string ReadAllText(string path, int mostMegabytes)
    {
        using var reader = new StreamReader(Open(path, mostMegabytes));
        return reader.ReadToEnd();
    }

    /// <summary>Where the parser stopped, as a person counts lines, and why, without the parser's own numbers.</summary>
    public static (long Line, string Reason) Mistake(JsonException fault) =>
        ((fault.LineNumber ?? 0) + 1, fault.Message.Split(" Path: ")[0].Split(" LineNumber: ")[0]);
}
