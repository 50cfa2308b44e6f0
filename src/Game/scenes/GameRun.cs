using System.Runtime.ExceptionServices;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Scenes;

/// <summary>One run of the game on one data folder, from its login scene on. The window and the driver both start here.</summary>
public sealed class GameRun : IDisposable
{
    /// <exception cref="LaunchException">The tables or a service cannot be opened. No save has been touched.</exception>
    public GameRun(ContentLibrary content, GameSettings settings, string dataFolder, Random random, TimeProvider time)
    {
        // The three take about as long, and need nothing of each other; the login scene reads every skeleton.
        var tables = Task.Run(() => DesignTables.Load(content.Folder));
        var skeletons = Task.Run(content.ReadSkeletons);
        Runtime = new Runtime(content, random);
        ServiceHub? services = null;
        ExceptionDispatchInfo? refusal = null;
        try
        {
            services = ServiceHub.Open(
                settings.Services, dataFolder, content.Folder, Runtime.Post, time, CouponRewards.IsGranted);
        }
        catch (LaunchException fault)
        {
            refusal = ExceptionDispatchInfo.Capture(fault);
        }
        try
        {
            // The tables' refusal comes first, as when the two were opened one after the other.
            tables.GetAwaiter().GetResult();
        }
        catch
        {
            services?.Dispose();
            throw;
        }
        refusal?.Throw();
        skeletons.GetAwaiter().GetResult();
        Services = services!;
        (GameHost.Services, GameHost.Settings) = (Services, settings);

        Runtime.AddScene(GameManager.LoginSceneName, LoginScene.Build);
        Runtime.AddScene(GameManager.GameSceneName, GameScene.Build);
        Runtime.LoadScene(GameManager.LoginSceneName);
    }

    public Runtime Runtime { get; }
    public ServiceHub Services { get; }

    /// <summary>The window asks to close: the game saves first, and where that fails it stays and asks the player.</summary>
    /// <returns>Whether the run may end, with <see cref="Quit"/>.</returns>
    public bool Close() => !GameManager.Exists || GameManager.Instance.SavesBeforeEnding();

    /// <summary>
    /// The orderly end: the game saves and starts its last upload before it waits for anything, then answers under way
    /// are taken in for a few seconds, and the log tells what was kept. A reward whose answer comes later is asked for
    /// again at the next launch.
    /// </summary>
    /// <param name="cause">How the run ended, for the log: "the window was closed", say.</param>
    public void Quit(string cause)
    {
        Runtime.NotifyQuit();
        Services.WaitForEnding();
        Runtime.DeliverPosted();
        Log.Info(GameManager.EndingLine(cause));
    }

    /// <summary>Saves nothing by itself.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        Services.Dispose();
    }
}
