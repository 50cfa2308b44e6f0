namespace ProjectSaltmarrow.Design.Database;

/// <summary>A draw: ids 1 to 3 are paid with tickets, 4 to 6 are boxes. The three prize lists run parallel.</summary>
public sealed class GachaTable
{
    public int Gacha_ID;

    /// <summary>1 weapon, 2 robe, 3 ring.</summary>
    public int Gacha_Type;

    public List<int> Get_Equip_ID = [];
    public List<int> Get_Equip_Count = [];

    /// <summary>Fractions, tested in order; a roll past the last one wins nothing.</summary>
    public List<float> Get_Equip_Rate = [];

    public List<int> Use_Ticket_ID = [];

    /// <summary>First entry: the tickets, and so the rolls, of one draw.</summary>
    public List<int> Use_Ticket_Count = [];

    public string Name = "";
    public string Desc = "";
    public string Icon = "";
}
