/*
 * Gives typed access to the rows that hold a quest's goal and reward, and turns them into
 * QuestDataTable records. The properties index shared static columns with the row, and
 * SetDesignDatabase calls ToRecord while it walks the table. These rows are reached from
 * QuestTable through its QUEST_BUNDLE_ID, so changing a QUEST_DATA_ID means changing the bundles
 * that name it.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of QuestDataTable.csv.</summary>
public sealed class Design_Quest_Data_Table : TableRow<Design_Quest_Data_Table>, ITableBinding
{
    public static Identifier TableId => new(0x10CBE6B316D358BF, 0x879A28D7A691EB23);

    public static readonly Cells<string> _f_name = new(0x2F5593E22A5E145A, 0xF37E1BD6CF6029A8);
    public static readonly Cells<int> _f_QUEST_DATA_ID = new(0x9AC4907A837E0BB5, 0x8EDFA9D2E9D15C43);
    public static readonly Cells<int> _f_QUEST_DATA_TYPE = new(0x0459383F9275BD1F, 0xD1E39C4D2254D79C);
    /// <summary>
    /// Matched against the Group of equipment and spellbooks, not against their ids, so items that
    /// share a group count alike.
    /// </summary>
    public static readonly Cells<List<int>> _f_QUEST_GROUP_ID = new(0xFEAFEB59184E5C5E, 0x8CF239BF53486F84);
    public static readonly Cells<int> _f_QUEST_COUNT = new(0xCC5B413FFFC38584, 0x4DCBEB3865103A75);
    /// <summary>
    /// A list, so one quest can name several rewards; TableLinks ties each id to
    /// RewardTable.REWARD_ID.
    /// </summary>
    public static readonly Cells<List<int>> _f_CLEAR_REWARD_ID = new(0x68F169E7110A869C, 0xBB17FDCCCEEDB092);
    /// <summary>
    /// Like DESC, a key into StringTable.STRING_ID.
    /// </summary>
    public static readonly Cells<string> _f_NAME = new(0x6249AFAE144B910D, 0xF85CD5DE3B8783E0);
    public static readonly Cells<string> _f_DESC = new(0xDA5AA9F0E12B3084, 0x4F3BC38AD4A56E58);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_QUEST_DATA_ID { get => _f_QUEST_DATA_ID[this]; set => _f_QUEST_DATA_ID[this] = value; }
    public int f_QUEST_DATA_TYPE { get => _f_QUEST_DATA_TYPE[this]; set => _f_QUEST_DATA_TYPE[this] = value; }
    public List<int> f_QUEST_GROUP_ID { get => _f_QUEST_GROUP_ID[this]; set => _f_QUEST_GROUP_ID[this] = value; }
    public int f_QUEST_COUNT { get => _f_QUEST_COUNT[this]; set => _f_QUEST_COUNT[this] = value; }
    public List<int> f_CLEAR_REWARD_ID { get => _f_CLEAR_REWARD_ID[this]; set => _f_CLEAR_REWARD_ID[this] = value; }
    public string f_NAME { get => _f_NAME[this]; set => _f_NAME[this] = value; }
    public string f_DESC { get => _f_DESC[this]; set => _f_DESC[this] = value; }

    /// <summary>
    /// Copies ids without following them, so a wrong reward id passes through here unnoticed.
    /// </summary>
    public QuestDataTable ToRecord() => new()
    {
        Quest_Data_ID = f_QUEST_DATA_ID,
        Quest_Data_Type = f_QUEST_DATA_TYPE,
        Quest_Group_ID = f_QUEST_GROUP_ID,
        Quest_Count = f_QUEST_COUNT,
        Clear_Reward_ID = f_CLEAR_REWARD_ID,
        Name = f_NAME,
        Desc = f_DESC,
    };
}
