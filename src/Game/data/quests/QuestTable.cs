namespace ProjectSaltmarrow.Design.Database;

/// <summary>A quest, under the id by which the saved records know it.</summary>
public sealed class QuestTable
{
    public int Quest_ID;

    /// <summary>Quest-data ids: a challenge's stages, consecutive and ascending.</summary>
    public List<int> Quest_Bundle_ID = [];
}
