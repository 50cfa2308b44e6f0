using ProjectSaltmarrow.Desktop.Drawing;
using ProjectSaltmarrow.Desktop.Windowing;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Playtest;

/// <summary>
/// Plays through every screen and popup and writes a picture of each, drawn from the kept picture once every square of it
/// has settled. It fails when a text had to shrink below legibility, and when the picture differs by more than a few levels
/// from the same scene drawn by a reference made fresh for it, quad by quad and each picture in a texture of its own.
/// Every third picture is taken just after the bitmaps have started afresh.
/// </summary>
internal sealed partial class Tour(string folder, GameWindow window, ContentLibrary content)
{
    private const int WindowHeight = 960;
    private const float SmallestText = 38;

    /// <summary>
    /// Levels of a colour channel: nine pieces and a frame's own bitmap may filter their edges a little differently.
    /// </summary>
    private const int Tolerance = 4;

    private const int RestartEvery = 3;

    private readonly HashSet<string> _complaints = [];
    private string _chapter = "";
    private int _shots;

    private Dictionary<string, Action> Chapters => new()
    {
        ["login"] = Login,
        ["stops"] = Stops,
        ["overlays"] = Overlays,
        ["hub"] = Hub,
        ["battle"] = Battle,
        ["enchant"] = Enchant,
        ["equipment"] = Equipment,
        ["dungeon"] = Dungeon,
        ["quests"] = Quests,
        ["postbox"] = Postbox,
        ["shop"] = Shop,
    };

    /// <param name="chapters">None means all.</param>
    public static int Run(string folder, string[] chapters)
    {
        var content = new ContentLibrary(ContentLibrary.Locate());
        using var window = new GameWindow(new ArtLibrary(content), KoreanFont.Find(""), WindowHeight);
        return new Tour(Directory.CreateDirectory(folder).FullName, window, content).Play(chapters);
    }

    private int Play(string[] wanted)
    {
        _complaints.UnionWith(wanted.Except(Chapters.Keys).Select(name => $"There is no chapter '{name}'."));
        foreach (var (name, play) in Chapters.Where(chapter => wanted.Length == 0 || wanted.Contains(chapter.Key)))
        {
            (_chapter, _shots) = (name, 0);
            play();
        }
        _complaints.UnionWith(content.Problems);
        foreach (var complaint in _complaints)
            Console.Error.WriteLine(complaint);
        return _complaints.Count == 0 ? 0 : 1;
    }

    /// <summary>A game that is not launched yet.</summary>
    private GameDriver NewDriver() => new() { Content = content };

    private GameDriver NewGame(Action<IOManager>? arrange = null) => NewDriver().Launch().EnterGame(arrange);

    /// <param name="after">Seconds to wait first; the default lets a popup open.</param>
    private void Shot(GameDriver game, string name, double after = 0.6)
    {
        game.Wait(after);
        var file = Path.Combine(folder, $"{_chapter}-{++_shots:00}-{name}.png");
        window.PollEvents();
        // The drawing surface takes the window's size only once a frame has been shown.
        if (_shots == 1)
            window.Draw(game.Runtime);
        if (_shots % RestartEvery == 0)
            window.Renderer.StartAfresh();
        var (kept, reference) = window.DrawBothWays(game.Runtime);
        kept.WritePng(file);
        var (most, pixels) = kept.Difference(reference, Tolerance);
        Console.WriteLine($"{file}: within {most} levels of the reference");
        if (pixels > 0)
        {
            reference.WritePng(Path.ChangeExtension(file, ".reference.png"));
            _complaints.Add($"{file}: {pixels} pixels differ from the reference's by up to {most} levels.");
        }
        foreach (var label in game.Runtime.All<Label>().Where(label => label.Owner.IsShown && label.Text.Length > 0))
        {
            if (window.Renderer.Typesetter.LayOut(label).FontSize is < SmallestText and var size)
                _complaints.Add($"{label.Owner}: \"{label.Text.ReplaceLineEndings(" / ")}\" only fits at size {size}.");
        }
    }
}
