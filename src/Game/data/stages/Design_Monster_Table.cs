/*
 * Gives typed access to one monster row and turns it into the plain MonsterTable that holds the
 * same values. The properties store nothing themselves: they read and write through the static
 * Cells objects, using this row as the index. ToRecord reads those properties once, so a later
 * write to the row does not reach the numbers in a record already made.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of MonsterTable.csv.</summary>
public sealed class Design_Monster_Table : TableRow<Design_Monster_Table>, ITableBinding
{
    public static Identifier TableId => new(0xCA02D33FF6C8039E, 0x2229324FD29E9B13);

    public static readonly Cells<string> _f_name = new(0x1D6249E897215F8E, 0x2736A68238DB46B4);
    public static readonly Cells<int> _f_MONSTER_ID = new(0xCC8257D1131A7557, 0x48BC3737ADD5BFF6);
    public static readonly Cells<int> _f_MONSTER_TYPE = new(0x02E762C1385E10EB, 0xED4CC48B030689B6);
    public static readonly Cells<double> _f_MONSTER_HP = new(0xDC03991E00D786A3, 0xC1A688F289C951F0);
    public static readonly Cells<string> _f_MONSTER_IMG = new(0xE1CAF2B3B8B39F81, 0x39B3C64CF44EA56F);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_MONSTER_ID { get => _f_MONSTER_ID[this]; set => _f_MONSTER_ID[this] = value; }
    public int f_MONSTER_TYPE { get => _f_MONSTER_TYPE[this]; set => _f_MONSTER_TYPE[this] = value; }
    public double f_MONSTER_HP { get => _f_MONSTER_HP[this]; set => _f_MONSTER_HP[this] = value; }
    public string f_MONSTER_IMG { get => _f_MONSTER_IMG[this]; set => _f_MONSTER_IMG[this] = value; }

    /// <summary>
    /// The row's f_name has no counterpart in MonsterTable and is left behind here.
    /// </summary>
    public MonsterTable ToRecord() => new()
    {
        Monster_ID = f_MONSTER_ID,
        Monster_Type = f_MONSTER_TYPE,
        Monster_HP = f_MONSTER_HP,
        Monster_IMG = f_MONSTER_IMG,
    };
}
