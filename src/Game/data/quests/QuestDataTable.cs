namespace ProjectSaltmarrow.Design.Database;

/// <summary>A daily quest, or one stage of a challenge.</summary>
public sealed class QuestDataTable
{
    public int Quest_Data_ID;

    /// <summary>3 draws, 9 equipment levels, 10 sales, 11 spellbook merges; other quests count by record position.</summary>
    public int Quest_Data_Type;

    /// <summary>The item groups that count.</summary>
    public List<int> Quest_Group_ID = [];

    /// <summary>The target. A challenge's count carries over from stage to stage.</summary>
    public int Quest_Count;

    public List<int> Clear_Reward_ID = [];
    public string Name = "";
    public string Desc = "";

    /// <summary>Working rows only: the quest whose bundle named this row.</summary>
    public int Quest_Category_ID;

    /// <summary>The copy shares this row's lists, which nothing changes.</summary>
    internal QuestDataTable WorkingCopy(QuestTable quest)
    {
        var copy = (QuestDataTable)MemberwiseClone();
        copy.Quest_Category_ID = quest.Quest_ID;
        return copy;
    }
}
