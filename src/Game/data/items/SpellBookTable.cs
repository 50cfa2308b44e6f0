namespace ProjectSaltmarrow.Design.Database;

/// <summary>A spellbook. Ids count from 1 in table order.</summary>
public sealed class SpellBookTable
{
    public int SpellBook_ID;

    /// <summary>What quests match against.</summary>
    public int Group;

    public int Max_Level;
    public int Get_Rate;

    /// <summary>The copies that one more level uses up.</summary>
    public int Upgrade_Count;

    /// <summary>Only the first entry acts on the wizard.</summary>
    public List<int> Stat_ID = [];

    public string Name = "";
    public string Desc = "";
    public string Icon = "";
}
