namespace ProjectSaltmarrow.Design.Database;

/// <summary>The contents of one list of the equipment screen.</summary>
public sealed class InventoryListTable
{
    public int Inventory_List_ID;
    public int Inventory_List_Type;
    public List<int> Content_ID = [];
}
