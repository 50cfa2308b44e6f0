namespace ProjectSaltmarrow.Design.Database;

/// <summary>One of the goods. The rows stand in the order gold, diamonds, tickets.</summary>
public sealed class ItemTable
{
    public int Item_ID;
    public int Item_Type;
    public int Group;

    /// <summary>Packages pay only while less than this is held. Gold has no cap.</summary>
    public int Max_Count;

    public string Name = "";
    public string Desc = "";
    public string Icon = "";
}
