using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.State;

/// <summary>A third of the game state: its local file, its mirror file and its key in the cloud.</summary>
public sealed class SaveSection(string localName, string mirrorName, string cloudKeySuffix)
{
    public SaveFile Local { get; } = new(localName, IsEncrypted: true);

    public SaveFile Mirror { get; } = new(mirrorName, IsEncrypted: false);

    public string CloudKey(string userId) => userId + cloudKeySuffix;
}
