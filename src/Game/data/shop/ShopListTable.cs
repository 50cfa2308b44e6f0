namespace ProjectSaltmarrow.Design.Database;

/// <summary>One page of the shop.</summary>
public sealed class ShopListTable
{
    public int Shop_List_ID;

    /// <summary>1 draws, 2 skins, 3 entries priced in diamonds.</summary>
    public int Shop_List_Type;

    /// <summary>Draw ids on a page of draws, else shop ids; in display order.</summary>
    public List<int> Shop_ID = [];
}
