using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Desktop;

/// <summary>Clicks on the real program's window, and the SIGKILL that follows the first change of a save file.</summary>
/// <param name="pauseMilliseconds">After each click: long enough for a popup to wait and grow in, which takes 0.4 s.</param>
internal sealed class RealPlay(VirtualDesktop desktop, string window, Task killed, int pauseMilliseconds = 400)
{

    public RealPlay Click(params Vector2[] points)
    {
        foreach (var point in points.TakeWhile(_ => !killed.IsCompleted))
        {
            try
            {
                desktop.Xdotool($"{desktop.MoveTo(window, point)} click 1");
            }
            catch (Exception) when (killed.Wait(TimeSpan.FromSeconds(1)))
            {
                // The window went with the program in the middle of the click.
            }
            Thread.Sleep(pauseMilliseconds);
        }
        return this;
    }

    /// <summary>
    /// Clicks each point once what the click before it opens has appeared at that point and come to rest there, so that
    /// a popup that a busy machine is slow to show is not clicked through. At rest means unchanged while the rest of the
    /// window, where the battle goes on, showed a new frame at each of many looks: each frame is at least a step of play,
    /// so a program that stalls shows no rest, and a popup that waits before it grows is not taken for one at rest. The
    /// last click is done once its own place shows a change.
    /// </summary>
    public void Walk(GameProcess game, params Vector2[] points)
    {
        // Half a second of play at the least: longer than a popup waits and grows.
        const int RestingFrames = Clock.StepsPerSecond / 2, LookMilliseconds = 50;
        foreach (var (index, point) in points.Index())
        {
            var watched = index + 1 < points.Length ? points[index + 1] : point;
            var before = desktop.SeenAround(window, watched);
            desktop.Xdotool($"{desktop.MoveTo(window, point)} click 1");
            game.WaitUntil(() => !desktop.SeenAround(window, watched).SequenceEqual(before), LookMilliseconds);
            if (index + 1 == points.Length)
                return;
            var (place, whole, resting) = (desktop.SeenAround(window, watched), desktop.SeenWhole(window), 0);
            game.WaitUntil(() =>
            {
                var (placeNow, wholeNow) = (desktop.SeenAround(window, watched), desktop.SeenWhole(window));
                resting = !placeNow.SequenceEqual(place) ? 0 : !wholeNow.SequenceEqual(whole) ? resting + 1 : resting;
                (place, whole) = (placeNow, wholeNow);
                return resting >= RestingFrames;
            }, LookMilliseconds);
        }
    }

    public RealPlay Type(string text)
    {
        if (!killed.IsCompleted)
            desktop.Xdotool($"type --window {window} {text}");
        Thread.Sleep(pauseMilliseconds);
        return this;
    }

    public RealPlay Close()
    {
        if (!killed.IsCompleted)
            desktop.Xdotool($"windowactivate --sync {window} key alt+F4");
        return this;
    }

    /// <summary>Plays until a save file of the folder begins to change, then kills the program up to a few milliseconds later.</summary>
    /// <returns>What the folder showed just after the kill: the middle of a save, or between saves.</returns>
    public static string KillDuringASave(VirtualDesktop desktop, string dataFolder, Random random, Action<RealPlay> play)
    {
        using var game = desktop.Play(dataFolder);
        var window = desktop.WindowOf(game);
        game.WaitForTheFirstCloudSave();

        using var watcher = new FileSystemWatcher(dataFolder);
        var saving = new TaskCompletionSource();
        void Seen(object _, FileSystemEventArgs change)
        {
            if (change.Name is { } name && name.StartsWith('S'))
                saving.TrySetResult();
        }
        watcher.Created += Seen;
        watcher.Renamed += Seen;
        watcher.EnableRaisingEvents = true;
        // Up to a few milliseconds: a save of three files takes about as long.
        var delay = random.Next(400_000);
        var killed = saving.Task.ContinueWith(_ =>
        {
            Thread.SpinWait(delay);
            game.Kill();
        }, TaskContinuationOptions.ExecuteSynchronously);

        play(new RealPlay(desktop, window, killed));
        if (!killed.Wait(GameProcess.Patience))
            throw new TimeoutException("The play saved nothing.");
        var left = Directory.GetFiles(dataFolder).Select(Path.GetFileName).ToList();
        return left.Any(name => name!.EndsWith(".commit")) ? "after the commit record"
            : left.Any(name => name!.EndsWith(".tmp")) ? "while writing"
            : "between files";
    }
}
