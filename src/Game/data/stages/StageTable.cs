namespace ProjectSaltmarrow.Design.Database;

/// <summary>One stage: its monster, scenery and tune, and how far hit points and gold have grown.</summary>
public sealed class StageTable
{
    public int Stage;
    public float Stage_Factor;
    public float Difficulty;

    /// <summary>Added to the monster's own hit points before they grow.</summary>
    public double Monster_HP_Factor;

    public List<int> Clear_Reward_ID = [];

    /// <summary>Parallel to <see cref="Clear_Reward_ID"/>: added to that reward's amount before it grows.</summary>
    public List<double> Clear_Reward_Factor = [];

    /// <summary>Added to a gift's gold before it grows.</summary>
    public double Merge_Reward_Factor;

    /// <summary>Added to the spellbooks of a time regression after they have grown.</summary>
    public float SpellBook_Factor;

    /// <summary>Seconds to beat a boss.</summary>
    public float Time_Limit;

    /// <summary>Only the first entry counts.</summary>
    public List<int> Spawn_Monster_ID = [];

    public List<int> Spawn_Monster_Count = [];
    public string Background = "";

    /// <summary>1 to 8 a stage tune, 9 the boss tune; anything else keeps what is playing.</summary>
    public int BGM;

    /// <summary>An amount of hit points, gold or spellbooks as large as it is on this stage.</summary>
    public double Grow(double amount) => Math.Pow(amount * Stage_Factor, Difficulty);
}
