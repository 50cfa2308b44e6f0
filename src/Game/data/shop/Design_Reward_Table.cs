/*
 * Binds rewards to typed columns, read and written through properties that index a static cell
 * object by row. ToRecord gathers the type, the id and the counts into a RewardTable.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of RewardTable.csv.</summary>
public sealed class Design_Reward_Table : TableRow<Design_Reward_Table>, ITableBinding
{
    public static Identifier TableId => new(0x0F647B85F0FDA5FF, 0xFA5AB5F68868FAB1);

    public static readonly Cells<string> _f_name = new(0xD1F25FED5D83EC01, 0xF1186677FAB2CDD2);
    public static readonly Cells<int> _f_REWARD_ID = new(0x706BDE0A86C52FC3, 0x19CCEBB9454D8A98);
    /// <summary>
    /// Selects what _f_GET_REWARD_ID refers to: type 4 with id 12 is package data 12, type 5 with
    /// id 12 is skill 12. A timed buff is 5 here, but 1 in the shop table and 6 in package data.
    /// </summary>
    public static readonly Cells<int> _f_GET_REWARD_TYPE = new(0x59044888571CC5A5, 0xCDE4C40A62B51253);
    public static readonly Cells<int> _f_GET_REWARD_ID = new(0x3AD6701D918E0A78, 0x5CB54E9E02A95510);
    public static readonly Cells<List<int>> _f_GET_REWARD_COUNT = new(0x118F364DABF977FD, 0x1FF32200E8D0C86A);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_REWARD_ID { get => _f_REWARD_ID[this]; set => _f_REWARD_ID[this] = value; }
    public int f_GET_REWARD_TYPE { get => _f_GET_REWARD_TYPE[this]; set => _f_GET_REWARD_TYPE[this] = value; }
    public int f_GET_REWARD_ID { get => _f_GET_REWARD_ID[this]; set => _f_GET_REWARD_ID[this] = value; }
    public List<int> f_GET_REWARD_COUNT { get => _f_GET_REWARD_COUNT[this]; set => _f_GET_REWARD_COUNT[this] = value; }

    /// <summary>
    /// Passes the whole count list on: with 100 and 200 both reach the record, and 100 is the one
    /// that applies.
    /// </summary>
    public RewardTable ToRecord() => new()
    {
        Reward_ID = f_REWARD_ID,
        Get_Reward_Type = f_GET_REWARD_TYPE,
        Get_Reward_ID = f_GET_REWARD_ID,
        Get_Reward_Count = f_GET_REWARD_COUNT,
    };
}
