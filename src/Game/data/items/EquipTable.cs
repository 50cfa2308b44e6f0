namespace ProjectSaltmarrow.Design.Database;

/// <summary>A weapon, robe or ring. Ids count from 1 in table order.</summary>
public sealed class EquipTable
{
    public int Equip_ID;

    /// <summary>1 weapon, 2 robe, 3 ring.</summary>
    public int Equip_Type;

    /// <summary>What quests match against.</summary>
    public int Group;

    public int Star;
    public int Grade;
    public int Max_Level;

    /// <summary>Each stat acts by its position in this list, whatever its kind.</summary>
    public List<int> Stat_ID = [];

    public List<int> Equip_Enchant_Item_ID = [];

    /// <summary>First entry: the gold price of leaving level 1.</summary>
    public List<int> Equip_Enchant_Item_Count = [];

    /// <summary>First entry: the factor on the price for each level.</summary>
    public List<float> Equip_Enchant_Item_L_Per = [];

    public List<int> Sell_Item_ID = [];

    /// <summary>First entry: the gold paid for one copy.</summary>
    public List<int> Sell_Item_Count = [];

    public string Name = "";
    public string Desc = "";
    public string Icon = "";
}
