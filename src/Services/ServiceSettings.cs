namespace ProjectSaltmarrow.Services;

/// <summary>The "Services" section of the settings. A relative path is taken from the data folder.</summary>
public sealed class ServiceSettings
{
    /// <summary>Encrypts the local save files. Files written under another password are set aside as broken.</summary>
    public string SavePassword { get; set; } = "";

    /// <summary>The player's name. The same name is the same account in every data folder.</summary>
    public string Profile { get; set; } = "";

    /// <summary>The operator's file; empty for the one that ships with the content.</summary>
    public string BackendFile { get; set; } = "";

    /// <summary>The backend's database. Two data folders that name the same file act as two devices.</summary>
    public string BackendDatabase { get; set; } = "";

    /// <summary>How long a backend request waits for another running game that holds the database.</summary>
    public int BackendLockWaitSeconds { get; set; } = 5;

    public AdSettings Ads { get; set; } = new();
}
