namespace ProjectSaltmarrow.Design.Database;

/// <summary>A text that other tables name by its id.</summary>
public sealed class StringTable
{
    public string String_ID = "";

    /// <summary>A backslash followed by n stands for a line break.</summary>
    public string Korean = "";
}
