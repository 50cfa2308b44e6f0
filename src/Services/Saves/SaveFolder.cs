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
    private const string NotAFileReason = "not-a-file";

    /// <summary>Many times the largest save that the store can fill: its lists all have bounds.</summary>
    private const int MostSaveBytes = 8 << 20;

    /// <summary>A record of every file of the folder at once takes some hundred bytes.</summary>
    private const int MostRecordBytes = 64 << 10;

    /// <summary>The files that a commit record may name, as <see cref="Recover"/> and the saves have told them.</summary>
    private readonly Dictionary<string, SaveFile> _known = new() { [CommitRecord.File.Name] = CommitRecord.File };

    public IFileSystem Files { get; set; } = new DiskFileSystem();

    /// <summary>The disk refused, as against a file whose content is wrong.</summary>
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public string PathOf(SaveFile file) => folder + file.Name;

    /// <summary>A regular file stands at the name.</summary>
    public bool Exists(SaveFile file) => Files.KindOf(PathOf(file)) == EntryKind.File;

    /// <exception cref="FormatException">The file does not decrypt or parse, or is larger than any save.</exception>
    public SaveDocument Load(SaveFile file) => SaveDocument.Parse(Read(file));

    public string ReadText(SaveFile file) => Encoding.UTF8.GetString(Read(file));

    public bool Save(SaveFile file, SaveDocument document) => Commit([(file, document)]);

    /// <summary>Replaces the files as one change.</summary>
    public bool Commit(IReadOnlyList<(SaveFile File, SaveDocument Document)> files) =>
        Commit([.. files.Select(each => (each.File, each.Document.ToUtf8()))]);

    public bool WriteText(SaveFile file, string text) => Commit([(file, Encoding.UTF8.GetBytes(text))]);

    public bool Delete(SaveFile file) => !Exists(file) || Attempt($"delete {file.Name}", () => Files.Delete(PathOf(file)));

    /// <summary>Something other than a regular file, such as a folder, a link or a pipe, stands at the file's name.</summary>
    public bool IsNotAFile(SaveFile file) => Files.KindOf(PathOf(file)) == EntryKind.Other;

    /// <summary>
    /// Finishes a change that a crash interrupted after it was decided, and removes what an undecided one left. Runs
    /// before anything of the folder is read.
    /// </summary>
    /// <param name="files">Every file that is ever saved here.</param>
    public void Recover(IEnumerable<SaveFile> files)
    {
        var all = files.Append(CommitRecord.File).ToList();
        all.ForEach(Know);
        if (!FinishCommit())
            return;
        foreach (var unfinished in all.Select(file => file.Name + UnfinishedSuffix))
        {
            var kind = Files.KindOf(folder + unfinished);
            if (kind == EntryKind.Other)
                Attempt($"move {unfinished} aside", () => ClearWay(unfinished));
            else if (kind == EntryKind.File && Attempt($"remove {unfinished}", () => Files.Delete(folder + unfinished)))
                Log.Info($"Removed an unfinished {folder + unfinished}.");
        }
    }

    /// <summary>Moves those of the files that exist, in order, into a new folder named after the time and the reason.</summary>
    public bool MoveAside(IReadOnlyList<SaveFile> files, string reason)
    {
        var target = AsideFolder(files.Select(file => file.Name), reason);
        return files.Where(Exists).All(file => Attempt($"move {file.Name} aside", () =>
        {
            Files.Move(PathOf(file), target + file.Name);
            LogMoved(file.Name, target);
        }));
    }

    /// <summary>Moves what stands at the file's name, a folder say, aside as <see cref="MoveAside"/> moves a file.</summary>
    public bool MoveNonFileAside(SaveFile file, string reason) =>
        Attempt($"move {file.Name} aside", () => MoveAsideNow(file.Name, reason));

    /// <summary>
    /// Sets aside anything but a regular file at a path of this folder that some other part of the game opens, as a save's
    /// name is cleared.
    /// </summary>
    /// <returns>Whether a regular file or nothing stands there now; false also for a path outside the folder.</returns>
    public bool ClearWayAt(string path)
    {
        if (Files.KindOf(path) != EntryKind.Other)
            return true;
        var name = "/" + Path.GetFileName(path);
        return Path.GetFullPath(path) == Path.GetFullPath(folder + name) && Attempt($"move {name} aside", () => ClearWay(name));
    }

    private void Know(SaveFile file) => _known[file.Name] = file;

    private void MoveAsideNow(string name, string reason)
    {
        var target = AsideFolder([name], reason);
        Files.Move(folder + name, target + name);
        LogMoved(name, target);
    }

    /// <summary>The whole paths, as in every line of the folder's, so that none reads as a file at the root of the disk.</summary>
    private void LogMoved(string name, string target) => Log.Warning($"Moved {folder + name} to {target + name}.");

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


    /// <summary>Whatever stands at the name and is not a regular file goes aside, so that a file can take its place.</summary>
    private void ClearWay(string name)
    {
        if (Files.KindOf(folder + name) != EntryKind.Other)
            return;
        Log.Error($"{folder + name} is not a file.");
        MoveAsideNow(name, NotAFileReason);
    }

    private string AsideFolder(IEnumerable<string> names, string reason)
    {
        var dated = $"{folder}/{AsidePrefix}{time.GetUtcNow():yyyyMMdd-HHmmss}-{reason}";
        var target = dated;
        for (var copy = 2; names.Any(name => Files.KindOf(target + name) != EntryKind.Missing); copy++)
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

    private byte[] Read(SaveFile file) => Decoded(file, PathOf(file));

    private byte[] Decoded(SaveFile file, string path)
    {
        byte[] stored;
        try
        {
            stored = Files.Read(path, MostSaveBytes);
        }
        catch (FileTooLargeException fault)
        {
            throw new FormatException(fault.Message, fault);
        }
        return file.IsEncrypted ? SaveCipher.Decrypt(stored, password) : stored;
    }

    /// <summary>
    /// Each new content goes to a temporary file beside its own. Once all are on the disk, the commit record that names
    /// them decides the change, and the renames carry it out. A single file needs no record: its rename is one step.
    /// </summary>
    private bool Commit(IReadOnlyList<(SaveFile File, byte[] Plain)> files)
    {
        var names = string.Join(", ", files.Select(each => each.File.Name));
        foreach (var (file, _) in files)
            Know(file);
        if (!FinishCommit())
            return false;
        var isWritten = Attempt($"write {names}", () =>
        {
            foreach (var (file, plain) in files)
                WriteAnew(file.Name + UnfinishedSuffix, file.IsEncrypted ? SaveCipher.Encrypt(plain, password) : plain);
            if (files.Count > 1)
                WriteRecord(files.Select(each => each.File.Name));
        });
        if (!isWritten)
        {
            foreach (var (file, _) in files)
                Attempt($"remove {file.Name}{UnfinishedSuffix}", () => Files.Delete(UnfinishedPathOf(file)));
            return false;
        }
        return files.Count > 1
            ? FinishCommit()
            : Attempt($"write {names}", () => Rename(files[0].File.Name, checksContent: false));
    }

    private void WriteAnew(string name, byte[] content)
    {
        ClearWay(name);
        Files.Write(folder + name, content);
    }

    private void WriteRecord(IEnumerable<string> names)
    {
        var record = CommitRecord.File.Name;
        WriteAnew(record + UnfinishedSuffix, CommitRecord.Write(names));
        ClearWay(record);
        Files.Move(folder + record + UnfinishedSuffix, folder + record);
    }

    /// <summary>Carries out the renames of a decided change, if one is on the disk.</summary>
    /// <returns>Whether the folder holds no unfinished change now.</returns>
    private bool FinishCommit()
    {
        var name = CommitRecord.File.Name;
        var kind = Files.KindOf(folder + name);
        if (kind == EntryKind.Missing)
            return true;
        return Attempt("finish the last save", () =>
        {
            // No record that this game wrote is anything but a small file: the save that such a thing began is dropped.
            if (kind == EntryKind.Other)
            {
                ClearWay(name);
                return;
            }
            byte[] content;
            try
            {
                content = Files.Read(folder + name, MostRecordBytes);
            }
            catch (FileTooLargeException fault)
            {
                Log.Error($"{folder + name} is no record of a save: {fault.Message}.");
                MoveAsideNow(name, "too-large");
                return;
            }
            // A name that the game never writes, with a control letter in it or too long for the disk, damages the record.
            if (CommitRecord.Read(content) is { } names && names.All(IsKnownSave))
                names.ForEach(each => Rename(each, checksContent: true));
            else
                Log.Error($"{folder + name} is damaged, so the save that it began is dropped.");
            Files.Delete(folder + name);
        });
    }

    /// <summary>
    /// Puts a file's new content in place; after a crash during the renames one may be done already. A content that a
    /// record names is checked first: one that would not load goes aside, and the file it was to replace stays.
    /// </summary>
    private void Rename(string name, bool checksContent)
    {
        var unfinished = name + UnfinishedSuffix;
        var kind = Files.KindOf(folder + unfinished);
        if (kind == EntryKind.Other)
            ClearWay(unfinished);
        if (kind != EntryKind.File)
            return;
        if (checksContent && !Loads(name))
        {
            MoveAsideNow(unfinished, "unfinished");
            return;
        }
        ClearWay(name);
        Files.Move(folder + unfinished, folder + name);
    }

    private bool IsKnownSave(string name) => _known.TryGetValue(name, out var file) && file != CommitRecord.File;

    private bool Loads(string name)
    {
        var file = _known[name];
        try
        {
            SaveDocument.Parse(Decoded(file, folder + name + UnfinishedSuffix));
            return true;
        }
        catch (FormatException fault)
        {
            Log.Error($"The new {folder + name} would not load, so the file stays as it was: {fault.Message}");
            return false;
        }
    }

    private string UnfinishedPathOf(SaveFile file) => PathOf(file) + UnfinishedSuffix;
}
