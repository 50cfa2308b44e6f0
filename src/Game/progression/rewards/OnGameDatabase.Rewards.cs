namespace ProjectSaltmarrow.Data;

public sealed partial class OnGameDatabase
{
    public void OnGetRewardItem(int _rewardID, string? _type, int _count) { }
}
