using SkiaSharp;

namespace ProjectSaltmarrow.Desktop.Drawing;

public static class KoreanFont
{
    private const char SampleLetter = '한';

    /// <summary>The game's own choice first, then the Korean fonts that come with Windows and macOS.</summary>
    private static readonly string[] FileNames = ["NanumSquareRoundB.ttf", "malgunbd.ttf", "malgun.ttf", "AppleSDGothicNeo.ttc"];

    private static readonly string[] Folders =
    [
        "/usr/share/fonts", "/usr/local/share/fonts", "/System/Library/Fonts",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
    ];

    /// <param name="fontPath">The player's setting; empty to look among the system's fonts.</param>
    public static SKTypeface Find(string fontPath)
    {
        if (!string.IsNullOrEmpty(fontPath))
        {
            if (IsNoPlainFile(fontPath))
                throw Services.HandWrittenFile.NotAPlainFile(fontPath, "name the font file itself as FontPath in settings.json.");
            return Open(fontPath)
                ?? throw new LaunchException($"{fontPath} is no font with Korean letters: mend FontPath in settings.json.");
        }
        var search = new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive };
        return FileNames
            .SelectMany(name =>
                Folders.Where(Directory.Exists).SelectMany(folder => Directory.EnumerateFiles(folder, name, search)))
            .Select(Open).FirstOrDefault(font => font is not null)
            ?? throw new LaunchException(
                "No Korean font was found: install fonts-nanum, or name a font file as FontPath in settings.json.");
    }

    /// <summary>A pipe would hang the font's parser, and a link or a device is no file of the player's.</summary>
    private static bool IsNoPlainFile(string path)
    {
        try
        {
            return new Services.DiskFileSystem().KindOf(path) == Services.EntryKind.Other;
        }
        catch (IOException)
        {
            // A name the disk cannot look at is no font either, as the next step says.
            return false;
        }
    }

    private static SKTypeface? Open(string file)
    {
        if (!File.Exists(file) || SKTypeface.FromFile(file) is not { } typeface)
            return null;
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(SampleLetter) ? typeface : null;
    }
}
