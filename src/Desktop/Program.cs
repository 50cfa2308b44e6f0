using ProjectSaltmarrow;
using ProjectSaltmarrow.Desktop;
using ProjectSaltmarrow.Desktop.Drawing;
using ProjectSaltmarrow.Desktop.Windowing;
using ProjectSaltmarrow.Scenes;
using SkiaSharp;

DataFolder? dataFolder = null;
try
{
    var options = CommandLine.Parse(args);
    if (options.Answer is { } answer)
    {
        Console.WriteLine(answer);
        return 0;
    }
    if (options.PackedContent is { } packed)
    {
        Console.WriteLine($"{ArtPack.Write(new ContentLibrary(packed))} pictures packed.");
        return 0;
    }

    dataFolder = DataFolder.Claim(options.DataFolder);
    Log.Sink = dataFolder.Log;
    var content = new ContentLibrary(ContentLibrary.Locate());
    var art = new ArtLibrary(content);
    var settings = GameSettings.Load(content.Folder, dataFolder.Path);
    // The tables, the services, the login scene and the font are made ready while the window opens, which takes as long.
    var starting = Task.Run(() => StartGame(content, settings, dataFolder.Path));
    var font = Task.Run(() => KoreanFont.Find(settings.FontPath));
    GameWindow.EarlierRefusal = () =>
    {
        try
        {
            font.GetAwaiter().GetResult();
            starting.GetAwaiter().GetResult().Dispose();
            return null;
        }
        catch (LaunchException refusal)
        {
            return refusal.Message;
        }
    };
    using (var window = OpenWindow(art, font, starting))
    {
        // A refusal of the game's own closes this window first, so that the refusal can open its own.
        using var game = starting.GetAwaiter().GetResult();
        new GameLoop(game, window).Run();
    }
    return 0;
}
catch (LaunchException refusal)
{
    // A player who starts the game from a launcher sees neither standard error nor the log.
    RefusalWindow.Report(refusal.Message);
    return 1;
}
finally
{
    dataFolder?.Dispose();
}

static GameRun StartGame(ContentLibrary content, GameSettings settings, string dataFolder)
{
    var game = new GameRun(content, settings, dataFolder, new Random(), TimeProvider.System);
    try
    {
        // The first step builds the login scene.
        game.Runtime.Step();
        return game;
    }
    catch
    {
        game.Dispose();
        throw;
    }
}

static GameWindow OpenWindow(ArtLibrary art, Task<SKTypeface> font, Task<GameRun> starting)
{
    try
    {
        return new GameWindow(art, () => font.GetAwaiter().GetResult());
    }
    catch (LaunchException)
    {
        // The font's refusal is told; what the game made meanwhile is closed before its folder is let go.
        try
        {
            starting.GetAwaiter().GetResult().Dispose();
        }
        catch (LaunchException)
        {
        }
        throw;
    }
}
