/*
 * Gives typed access to the rows that gather quests into lists and turns them into QuestListTable
 * records. Properties use the row as the index into shared static columns, and SetDesignDatabase
 * collects the records in row order. This is the top of the quest chain: a list names quests, a
 * quest names its data rows, and those name rewards.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of QuestListTable.csv.</summary>
public sealed class Design_Quest_List_Table : TableRow<Design_Quest_List_Table>, ITableBinding
{
    public static Identifier TableId => new(0xF144F24575B9868F, 0x7A65F8BA211D3F66);

    public static readonly Cells<string> _f_name = new(0x8492030DD2894CDD, 0xCCE3C01C40E52B79);
    public static readonly Cells<int> _f_QUEST_LIST_ID = new(0x0B41643563100322, 0x2197698C56E00DF2);
    public static readonly Cells<int> _f_QUEST_LIST_TYPE = new(0x73BC7AE2AB55975D, 0xC2F53D780FE451B1);
    /// <summary>
    /// TableLinks ties these ids to QuestTable.QUEST_ID, not to QuestDataTable.
    /// </summary>
    public static readonly Cells<List<int>> _f_QUEST_ID = new(0xFBF76D4F1A90C79A, 0x0E700AF4AFDE7A4F);
    public static readonly Cells<string> _f_QUEST_LIST_ICON = new(0x26D1A6318ED8DFA3, 0x0BDA4FF515A0C38C);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_QUEST_LIST_ID { get => _f_QUEST_LIST_ID[this]; set => _f_QUEST_LIST_ID[this] = value; }
    public int f_QUEST_LIST_TYPE { get => _f_QUEST_LIST_TYPE[this]; set => _f_QUEST_LIST_TYPE[this] = value; }
    public List<int> f_QUEST_ID { get => _f_QUEST_ID[this]; set => _f_QUEST_ID[this] = value; }
    public string f_QUEST_LIST_ICON { get => _f_QUEST_LIST_ICON[this]; set => _f_QUEST_LIST_ICON[this] = value; }

    /// <summary>
    /// Replaces the record's defaults with the column values, whatever they are.
    /// </summary>
    public QuestListTable ToRecord() => new()
    {
        Quest_List_ID = f_QUEST_LIST_ID,
        Quest_List_Type = f_QUEST_LIST_TYPE,
        Quest_ID = f_QUEST_ID,
        Quest_List_Icon = f_QUEST_LIST_ICON,
    };
}
