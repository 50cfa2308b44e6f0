using System.Text;

namespace ProjectSaltmarrow.Services;

/// <summary>
/// The save files of one data folder. A file is replaced whole or not at all, and a change that fails is logged and
/// answered with false: a full disk does not stop the game.
/// </summary>
public sealed class SaveFolder(string folder, string password, TimeProvider time)
{
    private const string UnfinishedSuffix = ".tmp";

    public IFileSystem Files { get; set; } = new DiskFileSystem();

    /// <summary>The disk refused, as against a file whose content is wrong.</summary>
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public string PathOf(SaveFile file) => folder + file.Name;

    public bool Exists(SaveFile file) => Files.Exists(PathOf(file));

    /// <exception cref="FormatException">The file does not decrypt or parse.</exception>
    public SaveDocument Load(SaveFile file) => SaveDocument.Parse(Read(file));

    public string ReadText(SaveFile file) => Encoding.UTF8.GetString(Read(file));

    public bool Save(SaveFile file, SaveDocument document) => Write(file, document.ToUtf8());

    public bool WriteText(SaveFile file, string text) => Write(file, Encoding.UTF8.GetBytes(text));

    public bool Delete(SaveFile file) => !Exists(file) || Attempt($"delete {file.Name}", () => Files.Delete(PathOf(file)));

    /// <summary>Something other than a file, such as a folder, stands at the file's name.</summary>
    public bool IsNotAFile(SaveFile file) => Directory.Exists(PathOf(file));

    /// <summary>Moves those of the files that exist, in order, into a new folder named after the time and the reason.</summary>
    public bool MoveAside(IReadOnlyList<SaveFile> files, string reason)
    {
        var target = AsideFolder(files, reason);
        return files.Where(Exists).All(file => Attempt($"move {file.Name} aside", () =>
        {
            Files.Move(PathOf(file), target + file.Name);
            Log.Warning($"Moved {file.Name} to {target}.");
        }));
    }

    /// <summary>Moves what stands at the file's name, a folder say, aside as <see cref="MoveAside"/> moves a file.</summary>
    public bool MoveNonFileAside(SaveFile file, string reason)
    {
        var target = AsideFolder([file], reason);
        return Attempt($"move {file.Name} aside", () =>
        {
            Directory.CreateDirectory(target);
            Directory.Move(PathOf(file), target + file.Name);
            Log.Warning($"Moved the folder {file.Name} to {target}.");
        });
    }

    private string AsideFolder(IReadOnlyList<SaveFile> files, string reason)
    {
        var dated = $"{folder}/set-aside-{time.GetUtcNow():yyyyMMdd-HHmmss}-{reason}";
        var target = dated;
        for (var copy = 2; files.Any(file => Files.Exists(target + file.Name) || Directory.Exists(target + file.Name)); copy++)
            target = $"{dated}-{copy}";
        return target;
    }

    private static bool Attempt(string what, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Error($"Could not {what}: {fault.Message}");
            return false;
        }
    }

    private byte[] Read(SaveFile file)
    {
        var stored = Files.Read(PathOf(file));
        return file.IsEncrypted ? SaveCipher.Decrypt(stored, password) : stored;
    }

    private bool Write(SaveFile file, byte[] plain) => Attempt($"write {file.Name}", () =>
    {
        var unfinished = PathOf(file) + UnfinishedSuffix;
        Files.Write(unfinished, file.IsEncrypted ? SaveCipher.Encrypt(plain, password) : plain);
        Files.Move(unfinished, PathOf(file));
    });
}
