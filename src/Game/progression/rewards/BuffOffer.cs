/*
 * Finds the buff behind an id and lengthens it by the duration of a skill. Package and coupon ids
 * are turned into a position in the list by arithmetic, while shop entries are matched by the
 * skill type in the design table.
 */
namespace ProjectSaltmarrow.Progression;

/// <summary>A timed buff as packages, coupons and the shop name it. Each has three ids in a row, one for each length.</summary>
internal sealed record BuffOffer(Buff Buff, int SkillType, float ToastWidth, string Announcement)
{
    private const int FirstPackageSkill = 182, FirstCouponReward = 42, Lengths = 3;

    /// <summary>
    /// The order is part of the id scheme: moving an entry would give package and coupon ids a
    /// different buff.
    /// </summary>
    private static readonly BuffOffer[] All =
    [
        new(Buff.Attack, SkillType: 13, ToastWidth: 1100, "일반 공격 공격력 3배 버프 발동"),
        new(Buff.AttackSpeed, SkillType: 14, ToastWidth: 1120, "일반 공격 공격속도 3배 버프 발동"),
        new(Buff.Critical, SkillType: 4, ToastWidth: 1150, "일반 공격 크리티컬 100% 버프 발동"),
        new(Buff.KillGold, SkillType: 19, ToastWidth: 1130, "몬스터 처치 골드량 추가 버프 발동"),
        new(Buff.StageSkip, SkillType: 20, ToastWidth: 1140, "스테이지 스킵 확률 증가 버프 발동"),
        new(Buff.AutoMerge, SkillType: 21, ToastWidth: 950, "지팡이 자동 머지 버프 발동"),
    ];

    public static BuffOffer? OfPackageItem(int skillId) => At(skillId - FirstPackageSkill);

    public static BuffOffer? OfCoupon(int rewardId) => At(rewardId - FirstCouponReward);

    public static BuffOffer? OfShopEntry(int skillId)
    {
        var skillType = SetDesignDatabase.Instance.MainSkillData(skillId).Skill_Type;
        return Array.Find(All, offer => offer.SkillType == skillType);
    }

    /// <summary>Lengthens the buff by that skill's duration.</summary>
    public void Grant(int skillId) => Buff.AddShopTime(SetDesignDatabase.Instance.MainSkillData(skillId).Skill_Time);

    /// <summary>
    /// Package skill 186 has offset 4, and 4 / 3 = 1 gives the attack speed buff. Negative offsets
    /// need their own check because -1 / 3 is 0, the first buff; offsets from 18 up give null.
    /// </summary>
    private static BuffOffer? At(int offset) => offset < 0 ? null : All.ElementAtOrDefault(offset / Lengths);
}
