namespace ProjectSaltmarrow.Online;

/// <summary>What the item code in a coupon's answer stands for.</summary>
internal static class CouponRewards
{
    /// <summary>Grants the first skin, and no reward row.</summary>
    public const string SkinCode = "Nf_927";

    private const int FirstBuffReward = 42;

    /// <summary>Three lengths of each buff: attack, attack speed, criticals, kill gold, stage skip, auto-merge.</summary>
    private static readonly string[] BuffCodes =
    [
        "Hx_978", "Dq_214", "Tn_605", "Yc_831", "Lp_467", "Gv_152", "Ws_739", "Eo_326", "Mb_094",
        "Pj_548", "Sd_871", "Cu_413", "Vr_260", "Ay_682", "Xe_357", "Ik_905", "Qg_146", "Bm_373",
    ];

    public static bool IsGranted(string itemCode) => itemCode == SkinCode || Of(itemCode) is not null;

    /// <summary>The reward row and the tag to grant it with; null for a code that the game does not know.</summary>
    public static (int RewardId, string Tag)? Of(string itemCode) => itemCode switch
    {
        "Gold" => (8, GrantTag.Popup),
        "Dia" => (9, GrantTag.Popup),
        "Equip" => (10, GrantTag.Popup),
        "Kk_799" => (34, "34Coupon"),
        "Fm_750" => (36, "36Coupon"),
        "Zq_997" => (37, "37Coupon"),
        "Jh_283" => (38, "38Coupon"),
        "Ra_285" => (39, "39Coupon"),
        "Uw_128" => (40, "40Coupon"),
        "On_586" => (41, "41Coupon"),
        _ => Array.IndexOf(BuffCodes, itemCode) is >= 0 and var index ? (FirstBuffReward + index, GrantTag.Popup) : null,
    };
}
