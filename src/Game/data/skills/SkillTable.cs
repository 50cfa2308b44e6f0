namespace ProjectSaltmarrow.Design.Database;

/// <summary>A skill: the skill-data rows it owns and, if it can be enchanted, its slot, price and cap.</summary>
public sealed class SkillTable
{
    public int Skill_ID;
    public int Skill_Type;

    /// <summary>Skill-data ids. Each gives one working row; the first is the main data row.</summary>
    public List<int> Main_Skill_ID = [];

    /// <summary>Parallel to <see cref="Main_Skill_ID"/>: the skill-data row that a modifier changes.</summary>
    public List<int> Reference_ID = [];

    public List<int> Add_Skill_ID = [];
    public int Min_Level;

    /// <summary>The enchant cap; for a merge level, the number of its picture.</summary>
    public int Max_Level;

    public int Reset;
    public List<int> Skill_Enchant_Item_ID = [];

    /// <summary>First entry: the gold price at level 0.</summary>
    public List<float> Skill_Enchant_Item_Count = [];

    /// <summary>First entry: the factor on the price for each level.</summary>
    public List<float> Skill_Enchant_Item_L_Per = [];

    public string Name = "";
    public string Desc = "";
    public string Icon = "";

    /// <summary>For each line of the enchant row, the amount shown for one level.</summary>
    public List<float> Skill_Info_Value = [];

    /// <summary>The number format of those amounts.</summary>
    public string Decimal_Point = "";

    /// <summary>1 an automatic attack, 2 a merge level, 3 a rune.</summary>
    public int Skill_Category;

    /// <summary>The slot of the saved enchant levels that the enchant screen raises.</summary>
    public int Enchant_List;
}
