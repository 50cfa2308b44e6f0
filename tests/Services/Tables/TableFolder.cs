using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Services;

/// <summary>A scratch copy of the shipped tables. Disposing of it opens the shipped ones again.</summary>
internal sealed class TableFolder : IDisposable
{
    public TableFolder()
    {
        Directory.CreateDirectory(Path.Combine(Content, "tables"));
        foreach (var file in Directory.GetFiles(Path.Combine(ContentLibrary.Locate(), "tables"), "*.csv"))
            File.Copy(file, PathOf(Path.GetFileNameWithoutExtension(file)));
    }

    public string Content { get; } = Directory.CreateTempSubdirectory("tables").FullName;

    public string PathOf(string table) => Path.Combine(Content, "tables", $"{table}.csv");

    public void Write(string table, string text) => File.WriteAllText(PathOf(table), text);

    public void Replace(string table, string old, string replacement) =>
        Write(table, File.ReadAllText(PathOf(table)).Replace(old, replacement));

    /// <summary>Keeps a table's headings and puts these rows under them.</summary>
    public void SetRows(string table, params string[] rows) =>
        Write(table, string.Join('\n', rows.Prepend(File.ReadAllLines(PathOf(table))[0])));

    public void Dispose()
    {
        Directory.Delete(Content, recursive: true);
        TableRepository.Open(ContentLibrary.Locate());
    }
}
