using System.Text;

namespace ProjectSaltmarrow.Services;

/// <summary>
/// Names the files of a save whose new contents are all written beside the old ones. While it exists, the save is
/// decided but not yet carried out. One name to a line, after a first line that says what the file is.
/// </summary>
internal static class CommitRecord
{
    private const string Heading = "save commit 1";

    public static SaveFile File { get; } = new("/Sle.commit", IsEncrypted: false);

    public static byte[] Write(IEnumerable<string> names) => Encoding.UTF8.GetBytes(string.Join('\n', names.Prepend(Heading)) + "\n");

    /// <summary>The names, or null when the text is not a whole record. Whether each is a save's is the folder's to say.</summary>
    public static List<string>? Read(byte[] content)
    {
        var text = Encoding.UTF8.GetString(content);
        if (!text.EndsWith('\n'))
            return null;
        var lines = text[..^1].Split('\n');
        return lines[0] == Heading && lines.Skip(1).All(IsSaveName) ? [.. lines.Skip(1)] : null;
    }

    /// <summary>A file of the folder itself, never a path that leads elsewhere.</summary>
    private static bool IsSaveName(string name) =>
        name.Length > 1 && name[0] == '/' && name.IndexOfAny(['/', '\\'], 1) < 0 && name is not ("/." or "/..");
}
