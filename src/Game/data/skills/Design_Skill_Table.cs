/*
 * Binds the description of a skill to typed columns: its links to other ids, level bounds, enchant
 * items and display texts. The properties reach the static cell objects with the row as the index,
 * and ToRecord moves their values into a SkillTable. Single values and lists take the same path,
 * but they behave differently afterwards: a number in the record is independent of the row, while
 * a list is the object that the getter returned.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of SkillTable.csv.</summary>
public sealed class Design_Skill_Table : TableRow<Design_Skill_Table>, ITableBinding
{
    public static Identifier TableId => new(0x1EE903382BCD2FB9, 0xC1B125FE4C31D4E7);

    public static readonly Cells<string> _f_name = new(0x092DB4B0DD80F381, 0xE61416D30A1071F0);
    public static readonly Cells<int> _f_SKILL_ID = new(0x26FDA96ED10A2714, 0x708E31B77D02C586);
    public static readonly Cells<int> _f_SKILL_TYPE = new(0xE57D303248AFA439, 0x6FC2D12DD106EBB5);
    /// <summary>
    /// This column and the next two hold lists of ids, so a reader must be ready for several
    /// entries or none.
    /// </summary>
    public static readonly Cells<List<int>> _f_MAIN_SKILL_ID = new(0x9B9007B4B0042371, 0x23A34DF056796238);
    public static readonly Cells<List<int>> _f_REFERENCE_ID = new(0x582636983C20FEAA, 0x152FE4B5E70714B2);
    public static readonly Cells<List<int>> _f_ADD_SKILL_ID = new(0x8B3E5D5BDF7862B9, 0xF85F911DC7CBE40F);
    /// <summary>
    /// The two level bounds are separate columns, copied as they stand. Keep the minimum at or
    /// below the maximum when editing a row.
    /// </summary>
    public static readonly Cells<int> _f_MIN_LEVEL = new(0xB162E530A3659FC7, 0x566836B15C2F98B9);
    public static readonly Cells<int> _f_MAX_LEVEL = new(0x15ACA8A85BBF5B9B, 0xA7BC130D0242EC7D);
    public static readonly Cells<int> _f_RESET = new(0x269B0B5381C4DDE4, 0x13E0076D192E8455);
    public static readonly Cells<List<int>> _f_SKILL_ENCHANT_ITEM_ID = new(0xD61F1C2190A5D9B6, 0x12DFC5486E3CDEF1);
    /// <summary>
    /// Counts are floats although the item ids are ints. A cast to int cuts the fraction off, so
    /// 2.9 becomes 2; round first if that is not wanted.
    /// </summary>
    public static readonly Cells<List<float>> _f_SKILL_ENCHANT_ITEM_COUNT = new(0x2D6885B8F76BD21E, 0x7557F95EC01FFDC4);
    public static readonly Cells<List<float>> _f_SKILL_ENCHANT_ITEM_L_PER = new(0xD7AE29D12746F29A, 0x512640BE6F9F0F83);
    /// <summary>
    /// Becomes the record's Name. The lower-case _f_name is another column and is not copied, so
    /// mixing up the two compiles, as both are strings.
    /// </summary>
    public static readonly Cells<string> _f_NAME = new(0xF99D8ACAA8C85869, 0xC7D5AEA1AA9BDF68);
    public static readonly Cells<string> _f_DESC = new(0x47F2BE79A3AF1A39, 0xAE7D32EA40E0DC42);
    public static readonly Cells<string> _f_ICON = new(0xB22651A83A6F283E, 0x957C42373C5B49B0);
    public static readonly Cells<List<float>> _f_SKILL_INFO_VALUE = new(0x40CC464FEB5AE251, 0xACAE08A378E5575B);
    /// <summary>
    /// Text, unlike the float values in the column before it, and handed to the record unparsed.
    /// </summary>
    public static readonly Cells<string> _f_DECIMAL_POINT = new(0x791F6DA151C29D61, 0xEF914D74EAF87ED8);
    public static readonly Cells<int> _f_SKILL_CATEGORY = new(0x7BC2CFA79EFBB34C, 0xBB44355F0F03FDDC);
    /// <summary>
    /// Design_Skill_Table_ID has a column of this name too, also an int, but with an identifier of
    /// its own.
    /// </summary>
    public static readonly Cells<int> _f_ENCHANT_LIST = new(0x7FDD0DBA3064D3CB, 0x1AB5C9178CB80BEC);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_SKILL_ID { get => _f_SKILL_ID[this]; set => _f_SKILL_ID[this] = value; }
    public int f_SKILL_TYPE { get => _f_SKILL_TYPE[this]; set => _f_SKILL_TYPE[this] = value; }
    public List<int> f_MAIN_SKILL_ID { get => _f_MAIN_SKILL_ID[this]; set => _f_MAIN_SKILL_ID[this] = value; }
    public List<int> f_REFERENCE_ID { get => _f_REFERENCE_ID[this]; set => _f_REFERENCE_ID[this] = value; }
    public List<int> f_ADD_SKILL_ID { get => _f_ADD_SKILL_ID[this]; set => _f_ADD_SKILL_ID[this] = value; }
    public int f_MIN_LEVEL { get => _f_MIN_LEVEL[this]; set => _f_MIN_LEVEL[this] = value; }
    public int f_MAX_LEVEL { get => _f_MAX_LEVEL[this]; set => _f_MAX_LEVEL[this] = value; }
    public int f_RESET { get => _f_RESET[this]; set => _f_RESET[this] = value; }
    /// <summary>
    /// Assigning a list goes through the cell's indexer; adding to a list that the getter returned
    /// does not call this setter. Assign the list again when the cell has to see the change.
    /// </summary>
    public List<int> f_SKILL_ENCHANT_ITEM_ID
    {
        get => _f_SKILL_ENCHANT_ITEM_ID[this];
        set => _f_SKILL_ENCHANT_ITEM_ID[this] = value;
    }
    public List<float> f_SKILL_ENCHANT_ITEM_COUNT
    {
        get => _f_SKILL_ENCHANT_ITEM_COUNT[this];
        set => _f_SKILL_ENCHANT_ITEM_COUNT[this] = value;
    }
    public List<float> f_SKILL_ENCHANT_ITEM_L_PER
    {
        get => _f_SKILL_ENCHANT_ITEM_L_PER[this];
        set => _f_SKILL_ENCHANT_ITEM_L_PER[this] = value;
    }
    public string f_NAME { get => _f_NAME[this]; set => _f_NAME[this] = value; }
    public string f_DESC { get => _f_DESC[this]; set => _f_DESC[this] = value; }
    public string f_ICON { get => _f_ICON[this]; set => _f_ICON[this] = value; }
    public List<float> f_SKILL_INFO_VALUE { get => _f_SKILL_INFO_VALUE[this]; set => _f_SKILL_INFO_VALUE[this] = value; }
    public string f_DECIMAL_POINT { get => _f_DECIMAL_POINT[this]; set => _f_DECIMAL_POINT[this] = value; }
    public int f_SKILL_CATEGORY { get => _f_SKILL_CATEGORY[this]; set => _f_SKILL_CATEGORY[this] = value; }
    public int f_ENCHANT_LIST { get => _f_ENCHANT_LIST[this]; set => _f_ENCHANT_LIST[this] = value; }

    /// <summary>
    /// Seven of the fields are lists, and no copy of them is made here. Give the record a new list
    /// before changing entries for one use only.
    /// </summary>
    public SkillTable ToRecord() => new()
    {
        Skill_ID = f_SKILL_ID,
        Skill_Type = f_SKILL_TYPE,
        Main_Skill_ID = f_MAIN_SKILL_ID,
        Reference_ID = f_REFERENCE_ID,
        Add_Skill_ID = f_ADD_SKILL_ID,
        Min_Level = f_MIN_LEVEL,
        Max_Level = f_MAX_LEVEL,
        Reset = f_RESET,
        Skill_Enchant_Item_ID = f_SKILL_ENCHANT_ITEM_ID,
        Skill_Enchant_Item_Count = f_SKILL_ENCHANT_ITEM_COUNT,
        Skill_Enchant_Item_L_Per = f_SKILL_ENCHANT_ITEM_L_PER,
        Name = f_NAME,
        Desc = f_DESC,
        Icon = f_ICON,
        Skill_Info_Value = f_SKILL_INFO_VALUE,
        Decimal_Point = f_DECIMAL_POINT,
        Skill_Category = f_SKILL_CATEGORY,
        Enchant_List = f_ENCHANT_LIST,
    };
}
