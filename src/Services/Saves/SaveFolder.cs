using System.Text;
using System.Text.RegularExpressions;

namespace ProjectSaltmarrow.Services;

/// <summary>
/// The save files of one data folder. Files saved together are replaced together: whatever point a crash stops a save
/// at, the next <see cref="Recover"/> finds all of them old or all of them new. A change that fails is logged and
/// answered with false, and the old files stay whole: a full disk does not stop the game.
/// </summary>
public sealed class SaveFolder(string folder, string password, TimeProvider time)
{
    private const string UnfinishedSuffix = ".tmp";
    private const string AsidePrefix = "set-aside-";

    public IFileSystem Files { get; set; } = new DiskFileSystem();

    /// <summary>The disk refused, as against a file whose content is wrong.</summary>
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public string PathOf(SaveFile file) => folder + file.Name;

    public bool Exists(SaveFile file) => Files.Exists(PathOf(file));

    /// <exception cref="FormatException">The file does not decrypt or parse.</exception>
    public SaveDocument Load(SaveFile file) => SaveDocument.Parse(Read(file));

    public string ReadText(SaveFile file) => Encoding.UTF8.GetString(Read(file));

    public bool Save(SaveFile file, SaveDocument document) => Commit([(file, document)]);

    /// <summary>Replaces the files as one change.</summary>
    public bool Commit(IReadOnlyList<(SaveFile File, SaveDocument Document)> files) =>
        Commit([.. files.Select(each => (each.File, each.Document.ToUtf8()))]);

    public bool WriteText(SaveFile file, string text) => Commit([(file, Encoding.UTF8.GetBytes(text))]);

    public bool Delete(SaveFile file) => !Exists(file) || Attempt($"delete {file.Name}", () => Files.Delete(PathOf(file)));

    /// <summary>Something other than a file, such as a folder, stands at the file's name.</summary>
    public bool IsNotAFile(SaveFile file) => Directory.Exists(PathOf(file));

    /// <summary>
    /// Finishes a change that a crash interrupted after it was decided, and removes what an undecided one left. Runs
    /// before anything of the folder is read.
    /// </summary>
    /// <param name="files">Every file that is ever saved here.</param>
    public void Recover(IEnumerable<SaveFile> files)
    {
        if (!FinishCommit())
            return;
        foreach (var file in files.Append(CommitRecord.File))
        {
            var unfinished = PathOf(file) + UnfinishedSuffix;
            if (Files.Exists(unfinished) && Attempt($"remove {file.Name}{UnfinishedSuffix}", () => Files.Delete(unfinished)))
                Log.Info($"Removed an unfinished {file.Name}{UnfinishedSuffix}.");
        }
    }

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

    /// <summary>Removes all but the newest folders set aside for the reason, each with a line in the log.</summary>
    public void RemoveOldAside(string reason, int kept)
    {
        var name = new Regex($@"^{AsidePrefix}(\d{{8}}-\d{{6}})-{Regex.Escape(reason)}(?:-(\d+))?$");
        var old = Directory.GetDirectories(folder, AsidePrefix + "*")
            .Select(path => (Path: path, Match: name.Match(Path.GetFileName(path))))
            .Where(each => each.Match.Success)
            .OrderByDescending(each => each.Match.Groups[1].Value, StringComparer.Ordinal)
            .ThenByDescending(each => int.TryParse(each.Match.Groups[2].Value, out var copy) ? copy : 1)
            .Skip(kept);
        foreach (var (path, _) in old)
        {
            if (Attempt($"remove {path}", () => Directory.Delete(path, recursive: true)))
                Log.Warning($"Removed {path}: only the newest {kept} folders of files {reason} are kept.");
        }
    }

    private string AsideFolder(IReadOnlyList<SaveFile> files, string reason)
    {
        var dated = $"{folder}/{AsidePrefix}{time.GetUtcNow():yyyyMMdd-HHmmss}-{reason}";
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

    /// <summary>
    /// Each new content goes to a temporary file beside its own. Once all are on the disk, the commit record that names
    /// them decides the change, and the renames carry it out. A single file needs no record: its rename is one step.
    /// </summary>
    private bool Commit(IReadOnlyList<(SaveFile File, byte[] Plain)> files)
    {
        var names = string.Join(", ", files.Select(each => each.File.Name));
        if (!FinishCommit())
            return false;
        var isWritten = Attempt($"write {names}", () =>
        {
            foreach (var (file, plain) in files)
                Files.Write(UnfinishedPathOf(file), file.IsEncrypted ? SaveCipher.Encrypt(plain, password) : plain);
            if (files.Count > 1)
                WriteRecord(files.Select(each => each.File.Name));
        });
        if (!isWritten)
        {
            foreach (var (file, _) in files)
                Attempt($"remove {file.Name}{UnfinishedSuffix}", () => Files.Delete(UnfinishedPathOf(file)));
            return false;
        }
        return files.Count > 1 ? FinishCommit() : Attempt($"write {names}", () => Rename(files[0].File.Name));
    }

    private void WriteRecord(IEnumerable<string> names)
    {
        Files.Write(UnfinishedPathOf(CommitRecord.File), CommitRecord.Write(names));
        Files.Move(UnfinishedPathOf(CommitRecord.File), PathOf(CommitRecord.File));
    }

    /// <summary>Carries out the renames of a decided change, if one is on the disk.</summary>
    /// <returns>Whether the folder holds no unfinished change now.</returns>
    private bool FinishCommit()
    {
        var record = PathOf(CommitRecord.File);
        if (!Files.Exists(record))
            return true;
        return Attempt("finish the last save", () =>
        {
            if (CommitRecord.Read(Files.Read(record)) is { } names)
                names.ForEach(Rename);
            else
                Log.Error($"{CommitRecord.File.Name} is damaged, so the save that it began is dropped.");
            Files.Delete(record);
        });
    }

    /// <summary>Puts a file's new content in place; after a crash during the renames one may be done already.</summary>
    private void Rename(string name)
    {
        var unfinished = folder + name + UnfinishedSuffix;
        if (Files.Exists(unfinished))
            Files.Move(unfinished, folder + name);
    }

    private string UnfinishedPathOf(SaveFile file) => PathOf(file) + UnfinishedSuffix;
}
