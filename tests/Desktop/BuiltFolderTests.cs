using System.Diagnostics;
using ProjectSaltmarrow.Driver;

namespace ProjectSaltmarrow.Tests.Desktop;

/// <summary>
/// The folders that the README's build and publish commands make, from a copy of the sources so that the suite's own build
/// is left alone. Those for this system are moved to a folder whose path has spaces and Korean letters, and played.
/// </summary>
public class BuiltFolderTests
{
    private const int WindowProgram = 2;

    [LinuxFact]
    public void EveryBuiltOrPublishedFolderCarriesTheGameAndThoseForLinuxPlayWhereverTheyAreMoved()
    {
        var scratch = Directory.CreateTempSubdirectory("built").FullName;
        try
        {
            var sources = CopySources(Path.Combine(scratch, "sources"));
            string Make(string name, params string[] command)
            {
                var folder = Path.Combine(scratch, name);
                Dotnet([.. command, Path.Combine(sources, "src", "Desktop"), "-c", "Release", "-o", folder]);
                return folder;
            }
            var playable = new[]
            {
                Make("built", "build"),
                Make("linux", "publish", "-r", "linux-x64"),
                Make("linux-whole", "publish", "-r", "linux-x64", "--self-contained"),
            };
            var windows = Make("windows", "publish", "-r", "win-x64");
            var mac = Make("mac", "publish", "-r", "osx-arm64");

            AssertCarries(windows, "tinderglade.exe", "raylib.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "e_sqlite3.dll");
            AssertCarries(mac, "tinderglade", "libraylib.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libe_sqlite3.dylib");
            Assert.Equal(WindowProgram, Subsystem(Path.Combine(windows, "tinderglade.exe")));

            var moved = Directory.CreateDirectory(Path.Combine(scratch, "내 게임 폴더", "a copy")).FullName;
            using var desktop = new VirtualDesktop();
            // The game's managers are one to a process, so the returning players are made first and the copies played together.
            var players = playable.Select(_ =>
            {
                var player = GameDriver.NewGame();
                player.Quit();
                return player;
            }).ToList();
            Parallel.ForEach(playable.Zip(players), pair =>
            {
                var (folder, player) = pair;
                AssertCarries(folder, "tinderglade", "libraylib.so", "libSkiaSharp.so", "libHarfBuzzSharp.so", "libe_sqlite3.so");
                var copy = Path.Combine(moved, Path.GetFileName(folder));
                VirtualDesktop.Run("cp", "-r", folder, copy);
                using var game = desktop.Play(new GameProcess(player.DataFolder, desktop.Display, Path.Combine(copy, "tinderglade"), []));
            });
            players.ForEach(player => player.Dispose());
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>
    /// Its program and content, its native libraries (in a build, among those for every system), and none of those
    /// libraries' debug files.
    /// </summary>
    private static void AssertCarries(string folder, string program, params string[] libraries)
    {
        var everything = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).ToHashSet();
        var missing = libraries.Where(library => !everything.Contains(library))
            .Concat(new[] { program, "content/tables/StageTable.csv", "content/art.pack" }
                .Where(file => !File.Exists(Path.Combine(folder, file))));
        Assert.Empty(missing);
        Assert.Empty(Directory.GetFiles(folder, "lib*.pdb", SearchOption.AllDirectories));
    }

    /// <summary>Read from the program's header: 2 for a window program, 3 for a console program.</summary>
    private static int Subsystem(string program)
    {
        const int HeaderPointer = 0x3c, SignatureAndFileHeader = 4 + 20, SubsystemInOptionalHeader = 68;
        var image = File.ReadAllBytes(program);
        var header = BitConverter.ToInt32(image, HeaderPointer);
        Assert.Equal("PE\0\0"u8.ToArray(), image[header..(header + 4)]);
        return BitConverter.ToUInt16(image, header + SignatureAndFileHeader + SubsystemInOptionalHeader);
    }

    /// <summary>What a build needs: the sources, the content and the settings of the whole tree, without built files.</summary>
    private static string CopySources(string to)
    {
        var tree = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(tree.FullName, "Directory.Packages.props")))
            tree = tree.Parent ?? throw new InvalidOperationException("The tests run outside the source tree.");
        foreach (var file in tree.GetFiles("Directory.*.props"))
            Copy(file, Path.Combine(to, file.Name));
        foreach (var folder in (string[])["src", "content"])
        {
            foreach (var file in tree.GetDirectories(folder)[0].EnumerateFiles("*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(tree.FullName, file.FullName);
                if (!relative.Split('/').Any(part => part is "bin" or "obj") && !file.Name.EndsWith(".tmp"))
                    Copy(file, Path.Combine(to, relative));
            }
        }
        return to;
    }

    private static void Copy(FileInfo file, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        file.CopyTo(to);
    }

    private static void Dotnet(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", [.. arguments, "--nologo", "-v", "quiet"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"dotnet {string.Join(' ', arguments)}: {output.Result}{errors}");
    }
}
