namespace ProjectSaltmarrow.Services;

/// <summary>A file that a person writes: read whole, so one far larger than any such file is refused before reading.</summary>
public static class HandWrittenFile
{
    private const long BytesPerMegabyte = 1 << 20;

    /// <exception cref="LaunchException">The file holds more than <paramref name="mostMegabytes"/>.</exception>
    public static FileStream Open(string path, int mostMegabytes)
    {
        var stream = File.OpenRead(path);
        if (stream.Length <= mostMegabytes * BytesPerMegabyte)
            return stream;
        var megabytes = stream.Length / BytesPerMegabyte;
        stream.Dispose();
        throw new LaunchException(
            $"{path} holds {megabytes} MB, and a file of its kind at most {mostMegabytes} MB: mend or delete it.");
    }

    /// <inheritdoc cref="Open"/>
    public static string ReadAllText(string path, int mostMegabytes)
    {
        using var reader = new StreamReader(Open(path, mostMegabytes));
        return reader.ReadToEnd();
    }
}
