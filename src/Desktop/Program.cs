using ProjectSaltmarrow;
using ProjectSaltmarrow.Desktop;
using ProjectSaltmarrow.Desktop.Drawing;
using ProjectSaltmarrow.Desktop.Windowing;
using ProjectSaltmarrow.Scenes;

DataFolder? dataFolder = null;
try
{
    var options = CommandLine.Parse(args);
    if (options.Answer is { } answer)
    {
        Console.WriteLine(answer);
        return 0;
    }

    dataFolder = DataFolder.Claim(options.DataFolder);
    Log.Sink = dataFolder.Log;
    var content = new ContentLibrary(ContentLibrary.Locate());
    var art = new ArtLibrary(content);
    var settings = GameSettings.Load(content.Folder, dataFolder.Path);
    var font = KoreanFont.Find(settings.FontPath);
    // The tables, the services and the login scene are made while the window opens, which takes as long.
    var starting = Task.Run(() => new GameRun(content, settings, dataFolder.Path, new Random(), TimeProvider.System));
    GameWindow.EarlierRefusal = () =>
    {
        try
        {
            starting.GetAwaiter().GetResult().Dispose();
            return null;
        }
        catch (LaunchException refusal)
        {
            return refusal.Message;
        }
    };
    using (var window = new GameWindow(art, font))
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
