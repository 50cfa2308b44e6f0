using System.Text;
using nietras.SeparatedValues;

namespace ProjectSaltmarrow.Services;

/// <summary>The cells of a CSV file under their headings. Every fault ends the launch and says where it stands.</summary>
internal sealed class CsvFile
{
    // A spreadsheet that saves in a local code page would otherwise turn every Korean text into question marks.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _path;
    private readonly List<(int Number, string[] Cells)> _lines = [];

    private CsvFile(string path) => _path = path;

    public int RowCount => _lines.Count - 1;

    /// <summary>The line of each row, from the top.</summary>
    public IEnumerable<int> RowLines => _lines.Skip(1).Select(line => line.Number);

    private string[] Headings => _lines[0].Cells;

    /// <param name="contentFolder">The folder that holds the game's content.</param>
    /// <param name="path">The file's path inside that folder.</param>
    public static CsvFile Read(string contentFolder, string path)
    {
        var file = new CsvFile(path);
        try
        {
            file.Split(File.ReadAllText(Path.Combine(contentFolder, path), StrictUtf8));
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new LaunchException($"{path} is missing from the content folder.", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or DecoderFallbackException
            or InvalidDataException)
        {
            throw new LaunchException($"{path} cannot be read as UTF-8 text: {fault.Message}", fault);
        }
        return file._lines.Count > 0 ? file : throw new LaunchException($"{path} is empty: it needs its headings.");
    }

    public T ReadCell<T>(int row, string heading, Func<string, T> parse)
    {
        var (number, cells) = _lines[row + 1];
        try
        {
            return parse(cells[PositionOf(heading)]);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw new LaunchException($"{_path}, line {number}, column {heading}: {fault.Message.TrimEnd('.')}.", fault);
        }
    }

    /// <summary>Hands over a column's cells from top to bottom. The heading must be there even if no row is.</summary>
    public void ReadColumn(string heading, Action<string> take)
    {
        PositionOf(heading);
        Func<string, string> read = cell =>
        {
            take(cell);
            return cell;
        };
        for (var row = 0; row < RowCount; row++)
            ReadCell(row, heading, read);
    }

    private int PositionOf(string heading) => Array.IndexOf(Headings, heading) is >= 0 and var position
        ? position
        : throw new LaunchException($"{_path}, line {_lines[0].Number}: the column {heading} is missing.");

    private void Split(string text)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(text);
        var blankLinesAbove = 0;
        foreach (var line in reader)
        {
            if (line.Span.IsWhiteSpace())
            {
                blankLinesAbove++;
                continue;
            }
            // The reader numbers a file's only line as its second.
            var number = _lines.Count == 0 ? blankLinesAbove + 1 : line.LineNumberFrom;
            var cells = line[..].ToStringsArray();
            _lines.Add((number, cells));
            if (_lines.Count == 1 && cells.CountBy(heading => heading).FirstOrDefault(each => each.Value > 1) is
                { Key: { } twice })
                throw new LaunchException($"{_path}, line {number}, column {twice}: the heading stands twice.");
            if (cells.Length != Headings.Length)
                throw new LaunchException($"{_path}, line {number}: {cells.Length} cells under {Headings.Length} headings.");
        }
    }
}
