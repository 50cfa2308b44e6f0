namespace ProjectSaltmarrow.Services;

/// <summary>A file of the save folder.</summary>
/// <param name="Name">Begins with a slash.</param>
public sealed record SaveFile(string Name, bool IsEncrypted);
