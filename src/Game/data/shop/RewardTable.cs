namespace ProjectSaltmarrow.Design.Database;

/// <summary>What a kill, gift, quest, post or coupon hands over.</summary>
public sealed class RewardTable
{
    public int Reward_ID;

    /// <summary>1 goods, 4 a package, 5 a timed buff.</summary>
    public int Get_Reward_Type;

    /// <summary>By type: a goods id, a package-data id or a skill id.</summary>
    public int Get_Reward_ID;

    /// <summary>Only the first entry counts.</summary>
    public List<int> Get_Reward_Count = [];
}
