using ProjectSaltmarrow;
using ProjectSaltmarrow.Desktop;
using ProjectSaltmarrow.Desktop.Drawing;
using ProjectSaltmarrow.Desktop.Windowing;
using ProjectSaltmarrow.Scenes;

try
{
    var options = CommandLine.Parse(args);
    if (options.Answer is { } answer)
    {
        Console.WriteLine(answer);
        return 0;
    }

    using var dataFolder = DataFolder.Claim(options.DataFolder);
    Log.Sink = dataFolder.Log;
    var content = new ContentLibrary(ContentLibrary.Locate());
    var art = new ArtLibrary(content);
    var settings = GameSettings.Load(content.Folder, dataFolder.Path);
    var font = KoreanFont.Find(settings.FontPath);
    // The tables, the services and the login scene are made while the window opens, which takes as long.
    var starting = Task.Run(() => new GameRun(content, settings, dataFolder.Path, new Random(), TimeProvider.System));
    var window = new GameWindow(art, font);
    using var game = starting.GetAwaiter().GetResult();
    using (window)
        new GameLoop(game, window).Run();
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
    return 1;
}
