/*
 * Runs the real program as a process of its own and judges it from outside, by its exit code,
 * error output, log and save files. A GameDriver supplies the data folder; where a game is needed
 * first, it plays inside the test process and quits before the program starts, and it may launch
 * again afterwards to read what was saved. The two must take turns on a folder. Refusals lists
 * launch failures once for two tests, one without a display and one that ends the refusal's
 * window. The helpers at the end plant bad files, block writes and cut a save short.
 */
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Desktop;

/// <summary>The real program, in a real window. The driver prepares each data folder and reads it afterwards.</summary>
public class RealWindowTests
{
    [LinuxFact]
    public void ThePointerMergesInAResizedWindowAndMinimisingAndClosingBothSave()
    {
        // Two sevens merge into one eight, which joins the eight already laid, so the test ends
        // with 8 and 8. The slot positions are read while the driver's scene still stands, before
        // it quits.
        using var player = GameDriver.NewGame(store => store.Lay(7, 7, 8));
        var slots = Enumerable.Range(0, 3).Select(index => player.Slot(index).Owner.WorldPosition).ToList();
        player.Quit();
        var saves = new SaveFolder(player.DataFolder, player.Settings.Services.SavePassword, TimeProvider.System);
        // Reads the saved board, not the screen. The backtick after the level ends the number, so
        // that 7 does not match a slot of level 70.
        bool BoardHolds(int level) =>
            saves.Load(SaveFiles.Merge.Local).GetList("mergetabledatalist").Any(slot => slot.StartsWith($"{level}`"));
        float MainSaves() => saves.Load(SaveFiles.Main.Local).Get<float>("localsavecount");

        using var desktop = new VirtualDesktop();
        using var game = desktop.Play(player.DataFolder);
        var window = desktop.WindowOf(game);
        desktop.Xdotool($"windowsize --sync {window} 700 600");

        // No pause anywhere: press, move and release reach the game in one poll. Repeated until the board has settled.
        game.WaitUntil(() =>
        {
            // Once the saved board has no 7 left, the drag is not sent again, as it would then
            // take hold of a board that has already merged. Since the file is what is looked at,
            // the wait ends when the merge has been saved too.
            if (BoardHolds(7))
                desktop.Xdotool($"{desktop.MoveTo(window, slots[0])} mousedown 1 {desktop.MoveTo(window, slots[1])} mouseup 1");
            return !BoardHolds(7);
        }, pollMilliseconds: 1000);

        // The save counter is read just before each step and must have grown after it, so a save
        // made earlier cannot pass for the one that minimising or closing brings.
        var beforeMinimising = MainSaves();
        desktop.Ask(game, $"windowminimize {window}", () => MainSaves() > beforeMinimising);
        var beforeClosing = MainSaves();
        Assert.Equal((0, ""), desktop.Close(game, window));
        Assert.True(MainSaves() > beforeClosing);

        player.Launch().EnterGame();
        Assert.Equal([8, 8], player.Store.MergeTableDataList.Select(slot => slot.MergeSkillLevel).Where(level => level > 1));
    }

    /// <summary>
    /// With no delay between them, the keys of a correction and the click that applies it arrive within one poll of the
    /// window, the three backspaces within a millisecond.
    /// </summary>
    [LinuxFact]
    public void KeysTypedFasterThanTheFramesReachTheCouponInTheirOrderBeforeTheClick()
    {
        // Measure plays a driver game of its own and disposes it. It has to come before the
        // player's launch, because the scenes are one per process and the driver can play one game
        // at a time.
        var at = RealCrashTests.Places.Measure();
        using var player = new GameDriver();
        player.Launch().EnterGame();
        player.Quit();
        var saves = new SaveFolder(player.DataFolder, player.Settings.Services.SavePassword, TimeProvider.System);
        int Diamonds() => saves.Load(SaveFiles.Main.Local).Get<int>("dia");

        using var desktop = new VirtualDesktop();
        using var game = desktop.Play(player.DataFolder);
        var window = desktop.WindowOf(game);
        game.WaitForTheFirstCloudSave();
        // The task never completes, as nothing kills the program here. Walk returns once the click
        // on the coupon field has shown a change at that place, so the keys below find the field
        // open.
        new RealPlay(desktop, window, new TaskCompletionSource().Task).Walk(game, at.Options, at.Config, at.Coupons, at.CouponField);
        var click = $"{desktop.MoveTo(window, at.CouponApply)} click 1";
        // The keys are sent without naming a window and go to the one that has the focus, so this
        // window is made active first, while the program still runs and can respond.
        desktop.Xdotool($"windowactivate --sync {window}");
        // Stopped meanwhile, the program finds the letters, the backspaces and the click all in its next poll.
        VirtualDesktop.Run("kill", "-STOP", $"{game.Id}");
        // Ten letters less three backspaces leave DIAMOND. If the click overtook the last
        // backspace, the code sent would be DIAMONDX.
        desktop.Xdotool($"key --delay 0 D I A M O N D X Y Z BackSpace BackSpace BackSpace {click}");
        VirtualDesktop.Run("kill", "-CONT", $"{game.Id}");
        // The reward is saved as it comes.
        try
        {
            game.WaitUntil(() => Diamonds() > 0);
        }
        catch (TimeoutException)
        {
            // A bare timeout would not show why the coupon failed, so the failure carries the
            // program's log and what the save holds.
            Assert.Fail($"The coupon brought {Diamonds()} diamonds. The log:\n{File.ReadAllText(Path.Combine(player.DataFolder, "game.log"))}");
        }
        Assert.Equal(300, Diamonds());
    }

    [LinuxFact]
    public async Task SigtermSavesAndAKillInTheMiddleOfASaveLeavesAGameThatLoads()
    {
        const int Kills = 5;
        // Each slot gets a level of its own, from 1 up to the number of slots, so a slot that is
        // lost, doubled or moved shows in the comparison. There are six players: run 0 for SIGTERM
        // and runs 1 to 5 for the kills.
        var board = Enumerable.Range(1, IOManager.BoardSlots).ToArray();
        var players = Enumerable.Range(0, Kills + 1).Select(_ => SavedGame(board)).ToList();
        try
        {
            // Each run blocks until its program has ended. LongRunning asks for separate threads,
            // which leaves the pool free for the watcher callbacks that time the kills.
            await Task.WhenAll(players.Select((player, run) =>
                Task.Factory.StartNew(() => EndDuringASave(player.DataFolder, run), TaskCreationOptions.LongRunning)));
            // The programs ran side by side, but their folders are read one after another, since
            // the driver's scenes are shared by the whole process.
            foreach (var (run, player) in players.Index())
            {
                player.Launch().ReachTitle();
                Assert.False(LoginSceneManager.Instance.IsHalted);
                Assert.Empty(Directory.GetDirectories(player.DataFolder));
                Assert.Equal(board, player.Store.MergeTableDataList.Select(slot => slot.MergeSkillLevel));
                Assert.Equal(777, player.Store.Dia);
                // The buff starts at 500 s and runs down in play, so a smaller number shows that
                // play was saved. A killed run may come back to the save before or the one being
                // written, so it is held to the board and the diamonds, which are the same in
                // both.
                Assert.True(run > 0 || player.Store.ShopMonsterKillGoldBuffTime < 500, "SIGTERM did not save the time played.");
                player.Kill();
            }
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }

    [LinuxFact]
    public void AWindowDestroyedFromOutsideSavesThePlayBeforeTheProgramEnds()
    {
        using var player = SavedGame([1, 2, 3]);
        var saves = new SaveFolder(player.DataFolder, player.Settings.Services.SavePassword, TimeProvider.System);
        // The buff's remaining time serves as a clock: the later in the play a save was made, the
        // smaller the number in it.
        float BuffTime() => saves.Load(SaveFiles.Main.Local).Get<float>("shopmonsterkillgoldbufftime");
        using var desktop = new VirtualDesktop();
        using var game = desktop.Play(player.DataFolder);
        // The first cloud save saves the game as it writes its copies, and deletes them two seconds of play later: from
        // then on only the end can save the time played.
        game.WaitForTheFirstCloudSave();
        var lastSaved = BuffTime();
        desktop.Xdotool($"windowclose {desktop.WindowOf(game)}");
        var (code, errors) = game.WaitForExit();
        Assert.True(code == 0 && game.HasLogged("The run ends (the display server lost the window): the play is saved;"), $"{code} {errors} {File.ReadAllText(player.DataFolder + "/game.log")}");
        player.Launch().ReachTitle();
        // Less than 500 shows that the cloud save had taken in some play, and less than lastSaved
        // that a later save followed it. The driver stops at the title, where the store already
        // holds what was loaded.
        Assert.True(lastSaved < 500 && player.Store.ShopMonsterKillGoldBuffTime < lastSaved,
            $"The buff had {lastSaved} s left at the cloud save and {player.Store.ShopMonsterKillGoldBuffTime} s at the end.");
    }

    /// <summary>The end that the log tells is the one that happened: a folder that refuses writes keeps no save.</summary>
    [LinuxFact]
    public void AWindowLostOverAFolderThatRefusesWritesTellsThatTheSaveFailed()
    {
        using var player = SavedGame([1, 2, 3]);
        using var desktop = new VirtualDesktop();
        using var game = desktop.Play(player.DataFolder);
        // Done after the program has started. The block keeps names from being added to or removed
        // from the folder, but a log that is already there can still be written, and so can tell
        // of the failed save.
        RefuseWrites(player.DataFolder, refuses: true);
        try
        {
            desktop.Xdotool($"windowclose {desktop.WindowOf(game)}");
            var (code, errors) = game.WaitForExit();
            Assert.True(code == 0 && game.HasLogged("The run ends (the display server lost the window): the save failed"), $"{code} {errors} {File.ReadAllText(player.DataFolder + "/game.log")}");
        }
        finally
        {
            // Runs even when the assertion fails, and before the usings above are disposed: while
            // the block stands, the folder's files cannot be deleted.
            RefuseWrites(player.DataFolder, refuses: false);
        }
    }

    /// <summary>
    /// Each case prepares a fresh folder and starts the program with no display. The advice DISPLAY
    /// therefore means that nothing earlier stopped the launch, which is what the case with the old
    /// log as a folder expects: that folder must not be a reason to refuse.
    /// </summary>
    [LinuxFact]
    public void BadConditionsEndInOneClearLineAndTouchNoSave()
    {
        (string Name, Action<string> Arrange, string[] Options, string Advice)[] cases =
        [
            ("no display", _ => { }, [], "DISPLAY"),
            ("unknown option", _ => { }, ["--fast"], "--help"),
            ("unwritable folder", folder => Directory.CreateDirectory(Path.Combine(folder, "game.lock")), [], "Cannot write"),
            ("misspelt setting", folder => WriteSettings(folder, """{ "TestPanle": true }"""), [], "TestPanle"),
            ("huge settings", folder => WriteHuge(folder, "settings.json"), [], "settings.json holds 3072 MB"),
            ("settings a little too large", folder => WriteSettings(folder, $"{{ \"FontPath\": \"{new string('x', 2_000_000)}\" }}"),
                [], "settings.json holds 1.9 MB, and a file of its kind at most 1 MB"),
            ("settings broken on their second line", folder => WriteSettings(folder, "{\n \"TestPanel\": }"), [],
                "settings.json, line 2: '}' is an invalid start of a value."),
            ("huge operator file", folder =>
            {
                WriteSettings(folder, """{ "Services": { "BackendFile": "rules.json" } }""");
                WriteHuge(folder, "rules.json");
            }, [], "rules.json holds 3072 MB"),
            .. new[] { "settings.json", "rules.json" }.SelectMany(name => new (string, Action<string>, string[], string)[]
            {
                ($"{name} as a pipe", folder => Plant(folder, name, "mkfifo"), [], $"{name} is no plain file"),
                ($"{name} as a link to a device", folder => Plant(folder, name, "ln", "-s", "/dev/zero"), [], $"{name} is no plain file"),
                ($"{name} as a device", folder => Plant(folder, name, "mknod", "c", "1", "5"), [], $"{name} is no plain file"),
                ($"{name} as a folder", folder => Plant(folder, name, "mkdir"), [], $"{name} is no plain file"),
            }),
            .. new (string Kind, string Command, string[] Arguments)[]
            {
                ("a pipe", "mkfifo", []), ("a link to a device", "ln", ["-s", "/dev/zero"]), ("a device", "mknod", ["c", "1", "5"]),
                ("a folder", "mkdir", []), ("a link to a font", "ln", ["-s", "/usr/share/fonts/truetype/nanum/NanumSquareRoundB.ttf"]),
            }.Select(plant => ($"the font as {plant.Kind}", (Action<string>)(folder =>
            {
                // With two dollar signs a single brace is plain text and a double one takes a
                // value, so the JSON keeps its own braces.
                WriteSettings(folder, $$"""{ "FontPath": "{{Path.Combine(folder, "font.ttf")}}" }""");
                // ln wants the target first and the new name last, as in "ln -s /dev/zero
                // font.ttf", while mkfifo, mknod and mkdir take the new name first, as in "mknod
                // font.ttf c 1 5".
                string[] placed = plant.Command == "ln" ? [.. plant.Arguments, Path.Combine(folder, "font.ttf")] : [Path.Combine(folder, "font.ttf"), .. plant.Arguments];
                VirtualDesktop.Run(plant.Command, placed);
            }), (string[])[], "font.ttf is no plain file")),
            ("the old log as a folder", folder => Directory.CreateDirectory(Path.Combine(folder, "game.log.old")), [], "DISPLAY"),
            .. new[] { "game.log", "game.lock" }.Select(name => ($"{name} as a link", (Action<string>)(folder =>
                File.CreateSymbolicLink(Path.Combine(folder, name), "/dev/zero")), (string[])[], $"its {name} is no plain file")),
            .. Refusals.Select(refusal => (refusal.Name, refusal.Arrange, (string[])[], refusal.Advice)),
        ];
        foreach (var (name, arrange, options, advice) in cases)
        {
            using var player = new GameDriver();
            arrange(player.DataFolder);
            using var game = new GameProcess(player.DataFolder, display: "", options);
            var (code, errors) = game.WaitForExit();
            Assert.True(code == 1 && errors.Contains(advice) && !errors.TrimEnd().Contains('\n'), $"{name}: {code} {errors}");
            // These launches end before the folder is theirs, or have a link in place of the log
            // or the lock, so no log line is asked of them. The choice goes by the case's name: a
            // new case that begins with "game." is left out as well.
            var claimsTheFolder = name is not ("unknown option" or "unwritable folder") && !name.StartsWith("game.");
            Assert.True(!claimsTheFolder || game.HasLogged($"Error: {errors.TrimEnd()}"), $"{name} is not in the log.");
            Assert.Empty(Directory.GetFiles(player.DataFolder, "*.sav"));
        }
    }

    /// <summary>Each refusal's window, shown before the game's or after it, ends the process when it is closed or destroyed.</summary>
    [LinuxTheory]
    [InlineData("the refusal was closed")]
    [InlineData("the display server lost the refusal's window")]
    public void ALaunchRefusalShowsItsWindowUntilItIsClosed(string end)
    {
        using var desktop = new VirtualDesktop();
        foreach (var (name, arrange, advice) in Refusals)
        {
            using var player = new GameDriver();
            arrange(player.DataFolder);
            using var game = new GameProcess(player.DataFolder, desktop.Display);
            // Waits until the refusal is in the log, so that neither way of ending the window
            // comes before the launch has failed for the expected reason.
            game.WaitUntil(() => game.HasLogged(advice));
            // The theory's text does two jobs: the word "lost" chooses to destroy the window
            // instead of clicking its button, and the whole text must appear in the log as the
            // reason for the end.
            if (end.Contains("lost"))
                desktop.Xdotool($"windowclose {desktop.WindowOf(game)}");
            else
                CloseRefusal(desktop, game);
            var (code, errors) = game.WaitForExit();
            Assert.True(code == 1 && errors.Contains(advice) && game.HasLogged($"The launch ends ({end}): the game never started"), $"{name}: {code} {errors}");
        }
    }

    [LinuxFact]
    public void ADatabaseHeldByAnotherProgramIsNamedWithWhatToDo()
    {
        using var player = new GameDriver();
        using var holder = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(player.DataFolder, "backend.db")};Pooling=False");
        holder.Open();
        // Disposing the command does not end the transaction, which belongs to the connection. The
        // lock lasts until holder is disposed, and that comes after the program's own disposal, as
        // usings end in reverse order.
        using (var command = holder.CreateCommand())
        {
            command.CommandText = "BEGIN EXCLUSIVE; CREATE TABLE held (id INTEGER);";
            command.ExecuteNonQuery();
        }
        using var game = new GameProcess(player.DataFolder, display: "");
        var (code, errors) = game.WaitForExit();
        Assert.True(code == 1 && errors.Contains("is held by another program: close it"), errors);
    }

    [LinuxFact]
    public void ASecondCopyOnTheSameFolderIsRefused()
    {
        using var player = new GameDriver();
        using var desktop = new VirtualDesktop();
        // The first copy must have loaded its login scene before the second starts; otherwise the
        // two would race for the folder, and either could be the one refused.
        using var first = desktop.Play(player.DataFolder, until: $"Loaded {GameManager.LoginSceneName}.");
        using var second = new GameProcess(player.DataFolder, desktop.Display);
        // The refused copy lives on until its window is closed, so without this click the wait for
        // its exit would run out.
        CloseRefusal(desktop, second);
        var (code, errors) = second.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
    }

    /// <summary>Launch refusals that a player may meet, each with the words of its advice.</summary>
    private static readonly (string Name, Action<string> Arrange, string Advice)[] Refusals =
    [
        ("broken settings", folder => WriteSettings(folder, "{ \"TestPanel\": "), "Mend or delete"),
        ("no font", folder => WriteSettings(folder, """{ "FontPath": "nowhere.ttf" }"""), "mend FontPath"),
        ("damaged database", folder => File.WriteAllText(Path.Combine(folder, "backend.db"), new string('x', 4096)),
            "is damaged: move it elsewhere, or remove it"),
        ("malformed operator file", folder =>
        {
            WriteSettings(folder, """{ "Services": { "BackendFile": "rules.json" } }""");
            // The list is never closed, so parsing fails, and the advice must name the file and a
            // line. The settings written before it are what point the program to this file.
            File.WriteAllText(Path.Combine(folder, "rules.json"), "{ \"coupons\": [ ");
        }, "rules.json, line"),
    ];

    /// <summary>Its close button stands at the foot of the window.</summary>
    private static void CloseRefusal(VirtualDesktop desktop, GameProcess game) =>
        desktop.Xdotool($"mousemove --window {desktop.WindowOf(game)} 400 584 click 1");

    private static void WriteSettings(string folder, string text) =>
        File.WriteAllText(Path.Combine(folder, "settings.json"), text);

    /// <summary>Makes something other than a file at the name; the operator file is named by the settings.</summary>
    private static void Plant(string folder, string name, string command, params string[] arguments)
    {
        // For settings.json itself nothing may be written first: a plain file would then stand at
        // the name, and mkfifo, mknod, mkdir or ln would fail on it.
        if (name != "settings.json")
            WriteSettings(folder, $$"""{ "Services": { "BackendFile": "{{name}}" } }""");
        string[] placed = command == "ln" ? [.. arguments, Path.Combine(folder, name)] : [Path.Combine(folder, name), .. arguments];
        VirtualDesktop.Run(command, placed);
    }

    /// <summary>Even for the system's administrator, whom the folder's rights do not stop.</summary>
    private static void RefuseWrites(string folder, bool refuses)
    {
        // Root passes over the write bits that chmod clears, but not the immutable flag. That flag
        // must come off again, or not even root could remove the folder.
        if (Environment.UserName == "root")
            VirtualDesktop.Run("chattr", refuses ? "+i" : "-i", folder);
        else
            VirtualDesktop.Run("chmod", refuses ? "a-w" : "u+w", folder);
    }

    /// <summary>Three gigabytes that take no room on the disk.</summary>
    private static void WriteHuge(string folder, string name)
    {
        using var file = File.Create(Path.Combine(folder, name));
        // 3 << 30 bytes are 3072 times 1,048,576, the 3072 MB that the messages name. By the same
        // measure the two million letters of the other oversized case make 1.9 MB.
        file.SetLength(3L << 30);
    }

    /// <summary>
    /// Saves a game with a known board, 777 diamonds and 500 s of the buff, the values that the
    /// tests compare with later. The driver it returns has quit but still has to be disposed by the
    /// caller.
    /// </summary>
    private static GameDriver SavedGame(int[] board)
    {
        var player = GameDriver.NewGame(store =>
        {
            store.Lay(board);
            (store.Dia, store.ShopMonsterKillGoldBuffTime) = (777, 500);
        });
        player.Quit();
        return player;
    }

    /// <summary>
    /// Run 0 gets SIGTERM alone. The others are killed while one of the three files of that last save is being written.
    /// </summary>
    private static void EndDuringASave(string dataFolder, int run)
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.Play(dataFolder);
        // The first cloud save shows that some seconds have been played.
        game.WaitUntil(() => File.Exists(dataFolder + SaveFiles.Main.Mirror.Name));
        // Runs 1 to 5 watch the second, third, first, second and third file. The name begins with
        // a separator, which is why it could be joined straight to the folder above and is cut off
        // here; the star also admits a temporary file whose name goes on after it.
        using var watcher = new FileSystemWatcher(dataFolder, $"{SaveFiles.All[run % 3].Local.Name[1..]}*");
        var writing = new TaskCompletionSource();
        watcher.Created += (_, _) => writing.TrySetResult();
        watcher.EnableRaisingEvents = true;
        // Run 0 gets a completed task, so the wait below passes at once. In the others the kill
        // follows on the watcher's own thread after a short spin, whose length is seeded by the
        // run and so is the same number each time.
        var killed = run == 0 ? Task.CompletedTask : writing.Task.ContinueWith(_ =>
        {
            Thread.SpinWait(new Random(run).Next(20_000));
            game.Kill();
        }, TaskContinuationOptions.ExecuteSynchronously);

        // The signal makes the program save and end. The watcher is already listening by now, so
        // the files of this last save are the ones that set off the kill.
        VirtualDesktop.Run("sh", "-c", $"kill -TERM {game.Id}");
        var (code, _) = game.WaitForExit();
        // If the watched file was never created, the kill never ran, and the run has tested
        // nothing: that counts as a failure. The exit code is asked of run 0 alone, since a killed
        // process does not end with 0.
        Assert.True(killed.Wait(GameProcess.Patience), "The game ended without writing the file.");
        Assert.True(code == 0 || run > 0, $"SIGTERM ended the game with {code}.");
    }
}
