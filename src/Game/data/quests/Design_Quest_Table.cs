/*
 * Gives typed access to the rows that bundle quest data under one quest id, and turns them into
 * QuestTable records while SetDesignDatabase loads.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of QuestTable.csv.</summary>
public sealed class Design_Quest_Table : TableRow<Design_Quest_Table>, ITableBinding
{
    public static Identifier TableId => new(0xFE68E74B258E779F, 0xB98B4CB176293D24);

    public static readonly Cells<string> _f_name = new(0x349D657EE076EB00, 0xAD300AE819378836);
    public static readonly Cells<int> _f_QUEST_ID = new(0xEC34E438941E1FF9, 0xCBA877A8008BE392);
    /// <summary>
    /// Despite the name, each id leads to QuestDataTable.QUEST_DATA_ID, as TableLinks declares.
    /// </summary>
    public static readonly Cells<List<int>> _f_QUEST_BUNDLE_ID = new(0x917A33EE65AD22C9, 0xAB53A49CEBF8BCA4);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_QUEST_ID { get => _f_QUEST_ID[this]; set => _f_QUEST_ID[this] = value; }
    public List<int> f_QUEST_BUNDLE_ID { get => _f_QUEST_BUNDLE_ID[this]; set => _f_QUEST_BUNDLE_ID[this] = value; }

    /// <summary>
    /// Keeps the ids as numbers; looking up the quest data is left to readers.
    /// </summary>
    public QuestTable ToRecord() => new()
    {
        Quest_ID = f_QUEST_ID,
        Quest_Bundle_ID = f_QUEST_BUNDLE_ID,
    };
}
