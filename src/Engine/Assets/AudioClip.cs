namespace ProjectSaltmarrow.Engine;

/// <summary>A score or an effect recipe of the content folder.</summary>
public sealed record AudioClip(string Path, string File);
