/*
 * Renders all tunes and effects to sound and stores each as a 16-bit stereo WAV file named after
 * the last part of its clip's path. Run creates the folder and passes each recording to Write,
 * which puts down the header and then the samples. A clip that can't be rendered doesn't stop the
 * rest, but makes the exit code 1.
 */
using ProjectSaltmarrow.Desktop.Sound;

namespace ProjectSaltmarrow.Playtest;

/// <summary>Writes every clip as a WAV file, at its level in the game, for listening and measuring.</summary>
internal static class SoundExport
{
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    /// <returns>The exit code: 1 when a clip is malformed.</returns>
    public static int Run(string folder)
    {
        var content = new ContentLibrary(ContentLibrary.Locate());
        var renderer = new ClipRenderer(content.Folder, Console.Error.WriteLine);
        var clips = ClipRenderer.Tunes(content).Select(clip => (clip, renderer.RenderTune(clip)))
            .Concat(ClipRenderer.Effects(content).Select(clip => (clip, renderer.RenderEffect(clip)?.Recording)));
        Directory.CreateDirectory(folder);
        var exitCode = 0;
        // The query is lazy, so each clip is rendered only when the loop reaches it.
        foreach (var (clip, recording) in clips)
        {
            if (recording is null)
                exitCode = 1;
            else
                Write(Path.Combine(folder, $"{Path.GetFileName(clip.Path)}.wav"), recording);
        }
        return exitCode;
    }

    private static void Write(string file, Recording recording)
    {
        using var writer = new BinaryWriter(File.Create(file));
        // The header states the data size before any sample is written: 1000 frames of 4 bytes
        // make 4000.
        WriteHeader(writer, recording.Frames * BytesPerFrame);
        for (var frame = 0; frame < recording.Frames; frame++)
        {
            // Clamped first because louder samples wouldn't fit a short; 1.2 becomes 1 and is
            // written as 32767.
            var samples = Vector2.Clamp(recording[frame], -Vector2.One, Vector2.One) * short.MaxValue;
            writer.Write((short)samples.X);
            writer.Write((short)samples.Y);
        }
    }

    private static void WriteHeader(BinaryWriter writer, int dataBytes)
    {
        // What follows the size field before the samples: 4 bytes of "WAVE", 8 + 16 of the format
        // chunk and 8 of the data chunk's header.
        const int HeaderBytesAfterSize = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;
        const short BitsPerSample = 16;
        // The u8 literals go out as bare bytes, whereas BinaryWriter puts a length before a
        // string.
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Recording.FramesPerSecond);
        writer.Write(Recording.FramesPerSecond * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}
