/*
 * Gives typed access to one stage row, including its list columns, and converts it to the
 * StageTable whose Grow method scales amounts. The properties hold no values of their own; they
 * index the static Cells objects with this row. ToRecord reads the columns through them, so the
 * row must be filled before the record is made. A column added here reaches the record only if
 * StageTable has a field for it and ToRecord assigns it.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of StageTable.csv.</summary>
public sealed class Design_Stage_Table : TableRow<Design_Stage_Table>, ITableBinding
{
    public static Identifier TableId => new(0x28FAA026F9F261DC, 0xB4986E55A68B93D3);

    public static readonly Cells<string> _f_name = new(0xC72816D2D9E4B341, 0x1C1AB701CE530ED5);
    public static readonly Cells<int> _f_STAGE = new(0x4CB6E23B6E2BBB9A, 0x8554C94FCCE11B6E);
    /// <summary>
    /// StageTable.Grow multiplies an amount by this factor and then raises the product to
    /// f_DIFFICULTY. With a factor of 2 and a difficulty of 1.5, an amount of 8 becomes 16 to the
    /// power 1.5, which is 64. The factor is inside the power, so small changes to either column
    /// can move the result a long way.
    /// </summary>
    public static readonly Cells<float> _f_STAGE_FACTOR = new(0xA5BB1023F8CC73BC, 0x13E10FED67DE2704);
    public static readonly Cells<float> _f_DIFFICULTY = new(0x191883C3340144F1, 0xE1A63CA960DC3D9D);
    public static readonly Cells<double> _f_MONSTER_HP_FACTOR = new(0xE27BDA0BDC19163C, 0xE92C79D09A201D83);
    public static readonly Cells<List<int>> _f_CLEAR_REWARD_ID = new(0xC8131AF0ECC0755C, 0x0B689212F614EDB7);
    /// <summary>
    /// Entries pair up with f_CLEAR_REWARD_ID by position, so inserting or removing an entry in
    /// only one of the two lists shifts the later pairs.
    /// </summary>
    public static readonly Cells<List<double>> _f_CLEAR_REWARD_FACTOR = new(0x765F249C99A44F3D, 0x690306FAD29C5870);
    public static readonly Cells<double> _f_MERGE_REWARD_FACTOR = new(0xD612375FE73C7D03, 0x712B505EB45D1B8D);
    public static readonly Cells<float> _f_SPELLBOOK_FACTOR = new(0xDF70D92F02641850, 0xEDAD9FC06B4ACC4A);
    public static readonly Cells<float> _f_TIME_LIMIT = new(0x919CEAFEA3CDF884, 0xC925E5031AB62404);
    public static readonly Cells<List<int>> _f_SPAWN_MONSTER_ID = new(0x13AFE6A4F937705E, 0x2B8849278EA9A410);
    public static readonly Cells<List<int>> _f_SPAWN_MONSTER_COUNT = new(0xE362B945163B04BB, 0x7CAC4000D94A9F8C);
    public static readonly Cells<string> _f_BACKGROUND = new(0x2E6D40568C43C209, 0x871C78878852FFBC);
    public static readonly Cells<int> _f_BGM = new(0x86B3CEE0889FA8A4, 0x870C2E68F6B7A7DA);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_STAGE { get => _f_STAGE[this]; set => _f_STAGE[this] = value; }
    public float f_STAGE_FACTOR { get => _f_STAGE_FACTOR[this]; set => _f_STAGE_FACTOR[this] = value; }
    public float f_DIFFICULTY { get => _f_DIFFICULTY[this]; set => _f_DIFFICULTY[this] = value; }
    public double f_MONSTER_HP_FACTOR { get => _f_MONSTER_HP_FACTOR[this]; set => _f_MONSTER_HP_FACTOR[this] = value; }
    public List<int> f_CLEAR_REWARD_ID { get => _f_CLEAR_REWARD_ID[this]; set => _f_CLEAR_REWARD_ID[this] = value; }
    public List<double> f_CLEAR_REWARD_FACTOR
    {
        get => _f_CLEAR_REWARD_FACTOR[this];
        set => _f_CLEAR_REWARD_FACTOR[this] = value;
    }
    public double f_MERGE_REWARD_FACTOR { get => _f_MERGE_REWARD_FACTOR[this]; set => _f_MERGE_REWARD_FACTOR[this] = value; }
    public float f_SPELLBOOK_FACTOR { get => _f_SPELLBOOK_FACTOR[this]; set => _f_SPELLBOOK_FACTOR[this] = value; }
    public float f_TIME_LIMIT { get => _f_TIME_LIMIT[this]; set => _f_TIME_LIMIT[this] = value; }
    public List<int> f_SPAWN_MONSTER_ID { get => _f_SPAWN_MONSTER_ID[this]; set => _f_SPAWN_MONSTER_ID[this] = value; }
    public List<int> f_SPAWN_MONSTER_COUNT { get => _f_SPAWN_MONSTER_COUNT[this]; set => _f_SPAWN_MONSTER_COUNT[this] = value; }
    public string f_BACKGROUND { get => _f_BACKGROUND[this]; set => _f_BACKGROUND[this] = value; }
    public int f_BGM { get => _f_BGM[this]; set => _f_BGM[this] = value; }

    /// <summary>
    /// The lists are handed over exactly as the getters return them, with no copy made here and no
    /// check that paired lists have equal lengths. f_name is dropped.
    /// </summary>
    public StageTable ToRecord() => new()
    {
        Stage = f_STAGE,
        Stage_Factor = f_STAGE_FACTOR,
        Difficulty = f_DIFFICULTY,
        Monster_HP_Factor = f_MONSTER_HP_FACTOR,
        Clear_Reward_ID = f_CLEAR_REWARD_ID,
        Clear_Reward_Factor = f_CLEAR_REWARD_FACTOR,
        Merge_Reward_Factor = f_MERGE_REWARD_FACTOR,
        SpellBook_Factor = f_SPELLBOOK_FACTOR,
        Time_Limit = f_TIME_LIMIT,
        Spawn_Monster_ID = f_SPAWN_MONSTER_ID,
        Spawn_Monster_Count = f_SPAWN_MONSTER_COUNT,
        Background = f_BACKGROUND,
        BGM = f_BGM,
    };
}
