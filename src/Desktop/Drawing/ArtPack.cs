using SkiaSharp;

namespace ProjectSaltmarrow.Desktop.Drawing;

/// <summary>
/// The pictures of the art folder, parsed once by the build and kept as drawing commands, so that a launch draws its first
/// frame without the SVG parser, whose own first start takes longer than the rest of the launch. A picture whose file
/// differs from the one packed is parsed from its file as before.
/// </summary>
public sealed class ArtPack
{
    public const string FileName = "art.pack";

    private const string Heading = "tinderglade art pack 1";

    private readonly Dictionary<string, Entry> _entries;

    private ArtPack(Dictionary<string, Entry> entries) => _entries = entries;

    /// <summary>Holds nothing, and nothing for its own sake.</summary>
    public static ArtPack Empty { get; } = new([]);

    /// <summary>Nothing is packed when the file is missing, damaged or made by another version of the drawing library.</summary>
    public static ArtPack Read(string contentFolder)
    {
        var file = Path.Combine(contentFolder, FileName);
        var entries = new Dictionary<string, Entry>();
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            if (reader.ReadString() != Heading || reader.ReadString() != LibraryVersion)
                return new ArtPack(entries);
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var path = reader.ReadString();
                var (hash, size) = (reader.ReadUInt64(), new Vector2(reader.ReadSingle(), reader.ReadSingle()));
                var (framed, border) = (reader.ReadBoolean(), reader.ReadSingle());
                var length = reader.ReadInt32();
                if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
                    throw new InvalidDataException("a picture runs past the end");
                entries[path] = new Entry(hash, size, framed ? border : null, reader.ReadBytes(length));
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            if (fault is not FileNotFoundException and not DirectoryNotFoundException)
                Log.Warning($"{file} is unreadable, so the pictures are parsed: {fault.Message}");
            entries.Clear();
        }
        return new ArtPack(entries);
    }

    /// <summary>Packs every picture that parses, in place of the pack before.</summary>
    /// <returns>The pictures packed.</returns>
    public static int Write(ContentLibrary content)
    {
        var file = Path.Combine(content.Folder, FileName);
        var sprites = content.Sprites("");
        var (packed, unfinished) = (0, $"{file}.{Environment.ProcessId}.tmp");
        using (var writer = new BinaryWriter(File.Create(unfinished)))
        {
            writer.Write(Heading);
            writer.Write(LibraryVersion);
            var count = writer.BaseStream.Position;
            writer.Write(0);
            foreach (var sprite in sprites)
            {
                var source = File.ReadAllBytes(sprite.File);
                if (VectorPicture.Load(sprite.File) is not { } picture)
                    continue;
                using var commands = picture.Picture.Serialize();
                writer.Write(sprite.Path);
                writer.Write(Fingerprint(source));
                writer.Write(picture.Size.X);
                writer.Write(picture.Size.Y);
                writer.Write(picture.Border.HasValue);
                writer.Write(picture.Border ?? 0);
                writer.Write((int)commands.Size);
                writer.Write(commands.AsSpan());
                packed++;
            }
            writer.Seek((int)count, SeekOrigin.Begin);
            writer.Write(packed);
        }
        // Two builds at once each finish a whole pack.
        File.Move(unfinished, file, overwrite: true);
        return packed;
    }

    /// <summary>The packed picture, if it was made from a file like this one.</summary>
    public VectorPicture? Find(Sprite sprite)
    {
        if (!_entries.TryGetValue(sprite.Path, out var entry))
            return null;
        byte[] source;
        try
        {
            source = File.ReadAllBytes(sprite.File);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (Fingerprint(source) != entry.Fingerprint || SKPicture.Deserialize(entry.Commands) is not { } commands)
            return null;
        return new VectorPicture(commands, entry.Size, entry.Border);
    }

    private static string LibraryVersion => $"{SkiaSharpVersion.Native}";

    /// <summary>64 bits that tell, but for a rare accident, two different files apart.</summary>
    private static ulong Fingerprint(ReadOnlySpan<byte> bytes)
    {
        var print = Quad.Mix((ulong)bytes.Length);
        foreach (var each in bytes)
            print = (print ^ each) * 0x100000001B3;
        return Quad.Mix(print);
    }

    private sealed record Entry(ulong Fingerprint, Vector2 Size, float? Border, byte[] Commands);
}
