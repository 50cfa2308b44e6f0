namespace ProjectSaltmarrow.Design.Database;

/// <summary>A monster: its picture and its hit points before the stage makes them grow.</summary>
public sealed class MonsterTable
{
    public int Monster_ID;
    public int Monster_Type;
    public double Monster_HP;
    public string Monster_IMG = "";
}
