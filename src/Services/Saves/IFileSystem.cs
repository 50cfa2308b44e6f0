namespace ProjectSaltmarrow.Services;

/// <summary>The file operations that saving needs. They fail with an I/O or an access exception.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or replaces the file, and its folder if need be. Returns once the bytes are on the disk.</summary>
    void Write(string path, byte[] content);

    /// <summary>Replaces <paramref name="to"/> in one step, creating its folder if need be.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
