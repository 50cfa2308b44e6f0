namespace ProjectSaltmarrow.Design.Database;

/// <summary>The contents of a package. The item lists run parallel, and so do the box-pack lists.</summary>
public sealed class PackageDataTable
{
    public int Pack_Data_ID;

    /// <summary>1 goods, 5 one draw from a box, 6 a timed buff.</summary>
    public List<int> Get_Item_Type = [];

    public int Get_Item_Is_Random;

    /// <summary>By type: a goods id, a draw id or a skill id.</summary>
    public List<int> Get_Item_ID = [];

    public List<double> Get_Item_Min_Count = [];

    /// <summary>Gold can reach this bound; diamonds and tickets stay below it unless both bounds are equal.</summary>
    public List<double> Get_Item_Max_Count = [];

    /// <summary>Box packs that follow the items: 4 weapon, 5 robe, 6 ring. A first entry of 0 means none.</summary>
    public List<int> Get_Pack_ID = [];

    /// <summary>The draws of each box pack.</summary>
    public List<int> Get_Pack_Min_Count = [];

    public List<int> Get_Pack_Max_Count = [];
    public string Name = "";
    public string Desc = "";
    public string Icon = "";

    /// <summary>The copy shares this row's lists, which nothing changes.</summary>
    internal PackageDataTable WorkingCopy() => (PackageDataTable)MemberwiseClone();
}
