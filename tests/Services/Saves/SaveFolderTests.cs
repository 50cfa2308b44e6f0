/*
 * Checks how saves are written, encrypted, set aside and recovered, through the SaveFolder of a
 * ServiceBench hub. Most tests save a one-value document made by Stage and read the number back,
 * which tells the versions of a file apart. Two of them put a MemoryFileSystem under the folder
 * before the first save, and one has the openssl program decrypt a file independently of the
 * game's code.
 */
using System.Diagnostics;
using System.Text;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Services;

public sealed class SaveFolderTests : IDisposable
{
    private static readonly SaveFile Secret = new("/Secret.sav", IsEncrypted: true);

    private readonly ServiceBench _bench = new();

    private SaveFolder Saves => _bench.Hub.Saves;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void ValuesComeBackExactlyAndOnlyAsTheirOwnType()
    {
        var written = new SaveDocument();
        written.Set("Gold", 0.1 + 0.2);
        written.Set("gold", double.PositiveInfinity);
        written.Set("count", 3.118f);
        written.Set("name", "불\"씨\n");
        written.SetList("none", []);
        Saves.Save(Secret, written);

        var read = Saves.Load(Secret);
        // Keys differ by case and keep the order in which they were set.
        Assert.Equal(["Gold", "gold", "count", "name", "none"], read.Keys);
        Assert.Equal((0.1 + 0.2, double.PositiveInfinity), (read.Get<double>("Gold"), read.Get<double>("gold")));
        Assert.Equal((3.118f, "불\"씨\n"), (read.Get<float>("count"), read.Get<string>("name")));
        Assert.Empty(read.GetList("none"));
        // A value is stored with its type, so a float is not widened to a double on reading. A
        // missing key fails in the same way and gives no default.
        Assert.Throws<FormatException>(() => read.Get<double>("count"));
        Assert.Throws<FormatException>(() => read.Get<int>("missing"));
    }

    [LinuxFact]
    public void OpenSslDecryptsASaveAndEachSaveHasItsOwnVector()
    {
        Saves.Save(Secret, Stage(7));
        var earlier = File.ReadAllBytes(Saves.PathOf(Secret));
        Saves.Save(Secret, Stage(7));
        var file = File.ReadAllBytes(Saves.PathOf(Secret));
        Assert.NotEqual(earlier[..16], file[..16]);

        // The first 16 bytes of a file serve twice, as the salt for the key and as the
        // initialisation vector. The rest is the encrypted text.
        var vector = Convert.ToHexString(file[..16]);
        var key = OpenSsl(
            $"kdf -keylen 16 -kdfopt digest:SHA1 -kdfopt pass:123456 -kdfopt hexsalt:{vector} -kdfopt iter:100 PBKDF2");
        // The key is printed as hex pairs parted by colons, which -K does not accept.
        var text = OpenSsl($"enc -d -aes-128-cbc -K {key.Replace(":", "")} -iv {vector}", file[16..]);
        Assert.Equal("""{"stage":["Int32","7"]}""", text);
    }

    [Fact]
    public void NoCutAndNoFlippedBitPassesForASave()
    {
        Saves.Files = new MemoryFileSystem();
        Saves.Save(Secret, Stage(7));
        var whole = Saves.Files.Read(Saves.PathOf(Secret), int.MaxValue);
        // The cuts run from an empty file to one that lacks only its last byte.
        var cuts = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        // Each variant differs from the whole file in one bit: number 11, for example, is bit 3 of
        // byte 1.
        var flips = Enumerable.Range(0, whole.Length * 8).Select(bit =>
            whole.Select((value, at) => (byte)(at == bit / 8 ? value ^ (1 << (bit % 8)) : value)).ToArray());
        foreach (var damaged in cuts.Concat(flips))
        {
            Saves.Files.Write(Saves.PathOf(Secret), damaged);
            Assert.Throws<FormatException>(() => Saves.Load(Secret));
        }
    }

    [Fact]
    public void FilesSetAsideInTheSameSecondAreAllKept()
    {
        foreach (var stage in new[] { 1, 2 })
        {
            Saves.Save(Secret, Stage(stage));
            // The clock stands still, so both rounds ask for the same folder name and the second
            // gets the suffix -2. A listed file that does not exist is no failure.
            Assert.True(Saves.MoveAside([Secret, new SaveFile("/Missing.sav", IsEncrypted: true)], "broken"));
        }
        Assert.False(Saves.Exists(Secret));
        Assert.Equal(1, Saves.Load(Secret with { Name = "/set-aside-20260331-155958-broken/Secret.sav" }).Get<int>("stage"));
        Assert.Equal(2, Saves.Load(Secret with { Name = "/set-aside-20260331-155958-broken-2/Secret.sav" }).Get<int>("stage"));
    }

    /// <summary>
    /// Only a record that is complete to its final line break and names a known save decides for
    /// the new content, stage 2. With a record that is cut short, one that names a path outside, or
    /// none at all, the old stage 1 stays.
    /// </summary>
    [Theory]
    [InlineData("save commit 1\n/Secret.sav\n", 2)]
    [InlineData("save commit 1\n/Secret.sav", 1)]
    [InlineData("save commit 1\n/../Secret.sav\n", 1)]
    [InlineData("", 1)]
    public void ALaunchFinishesADecidedSaveAndRemovesWhatAnUndecidedOneLeft(string record, int stage)
    {
        Saves.Files = new MemoryFileSystem();
        Saves.Save(Secret, Stage(1));
        // What a save of two files leaves when it stops before its renames: the new content beside the old.
        var unfinished = Secret with { Name = Secret.Name + ".tmp" };
        Saves.Save(unfinished, Stage(2));
        if (record.Length > 0)
            Saves.Files.Write(Saves.PathOf(new SaveFile("/Sle.commit", IsEncrypted: false)), Encoding.UTF8.GetBytes(record));

        Saves.Recover([Secret]);
        Assert.Equal(stage, Saves.Load(Secret).Get<int>("stage"));
        // Whatever was decided, neither the temporary file nor the record may remain.
        Assert.Equal([Saves.PathOf(Secret)], ((MemoryFileSystem)Saves.Files).Paths);
    }

    private static SaveDocument Stage(int stage)
    {
        var document = new SaveDocument();
        document.Set("stage", stage);
        return document;
    }

    private static string OpenSsl(string arguments, byte[]? input = null)
    {
        using var process = Process.Start(
            new ProcessStartInfo("openssl", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        process.StandardInput.BaseStream.Write(input);
        // Closing the input tells openssl that the data has ended; otherwise it would wait for
        // more.
        process.StandardInput.Close();
        return process.StandardOutput.ReadToEnd().Trim();
    }
}
