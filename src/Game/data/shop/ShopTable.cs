namespace ProjectSaltmarrow.Design.Database;

/// <summary>An entry of the shop. Ids 22 to 25 are the skins 2, 3, 4 and 1.</summary>
public sealed class ShopTable
{
    public int Shop_ID;

    /// <summary>2: paid with goods.</summary>
    public int Cost_Type;

    /// <summary>2: diamonds, the only goods that the shop takes.</summary>
    public int Cost_ID;

    public int Cost;

    /// <summary>1 a timed buff, 5 a package.</summary>
    public int Get_Item_Type;

    /// <summary>By type: a skill id or a package-data id.</summary>
    public int Get_Item_ID;

    public int Get_Item_Count;
    public string Name = "";
    public string Desc = "";
    public string Icon = "";
}
