namespace ProjectSaltmarrow.Design.Database;

/// <summary>One list of the quest board.</summary>
public sealed class QuestListTable
{
    public int Quest_List_ID;

    /// <summary>1 daily quests, 2 challenges.</summary>
    public int Quest_List_Type;

    public List<int> Quest_ID = [];
    public string Quest_List_Icon = "";
}
