/*
 * Packs a small art folder and checks that a picture read from the pack draws as its own file
 * does, and that a stale or unreadable pack yields nothing. The constructor writes three pictures,
 * one of them broken; each test then calls ArtPack.Write before ArtPack.Read, and Dispose removes
 * the folder.
 */
using ProjectSaltmarrow.Desktop.Drawing;

namespace ProjectSaltmarrow.Tests.Desktop.Drawing;

public sealed class ArtPackTests : IDisposable
{
    private const string Framed = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" data-border="6"><rect width="40" height="20" rx="6" fill="#c84"/></svg>""";
    private const string Round = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="30"><circle cx="15" cy="15" r="12" fill="#48c"/></svg>""";
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="30"><rect x="4" y="4" width="22" height="22" fill="#4c8"/></svg>""";

    private readonly string _folder = Directory.CreateTempSubdirectory("art-pack-").FullName;

    public ArtPackTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "art", "UI"));
        File.WriteAllText(Path.Combine(_folder, "art", "UI", "Frame.svg"), Framed);
        File.WriteAllText(Path.Combine(_folder, "art", "UI", "Dot.svg"), Round);
        // Cut off in its first tag, this one cannot be packed: Write counts two pictures of the
        // three, and Find gives null for it.
        File.WriteAllText(Path.Combine(_folder, "art", "UI", "Broken.svg"), "<svg");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void APackedPictureDrawsAsItsFileAndAFileChangedSinceIsNotTakenFromThePack()
    {
        var content = new ContentLibrary(_folder);
        Assert.Equal(2, ArtPack.Write(content));
        var pack = ArtPack.Read(_folder);
        var (frame, dot) = (content.Sprite("UI/Frame")!, content.Sprite("UI/Dot")!);

        var packed = pack.Find(frame)!;
        Assert.Equal((new Vector2(40, 20), 6f), (packed.Size, packed.Border));
        Assert.Equal(Pixels(VectorPicture.Load(frame.File)!), Pixels(packed));
        Assert.Null(pack.Find(content.Sprite("UI/Broken")!));

        // The path stays the same and only the contents change, so a match by name alone would
        // return the old circle.
        File.WriteAllText(dot.File, Square);
        Assert.Null(pack.Find(dot));
    }

    [Fact]
    public void ADamagedOrForeignPackHoldsNothing()
    {
        var content = new ContentLibrary(_folder);
        ArtPack.Write(content);
        var file = Path.Combine(_folder, ArtPack.FileName);
        var whole = File.ReadAllBytes(file);
        // In turn: the pack without its last nine bytes, a file of other text, and an empty file.
        // Read must return a pack without throwing for each.
        foreach (var damaged in (byte[][])[whole[..(whole.Length - 9)], [.. "another pack"u8], []])
        {
            File.WriteAllBytes(file, damaged);
            Assert.Null(ArtPack.Read(_folder).Find(content.Sprite("UI/Frame")!));
        }
    }

    private static byte[] Pixels(VectorPicture picture)
    {
        using var bitmap = picture.Rasterise(80, 40);
        return bitmap.Bytes;
    }
}
