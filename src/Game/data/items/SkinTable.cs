namespace ProjectSaltmarrow.Design.Database;

/// <summary>One of the wizard's skins.</summary>
public sealed class SkinTable
{
    public int Skin_ID;
    public List<int> Stat_ID = [];
    public string Name = "";
    public string Icon = "";
}
