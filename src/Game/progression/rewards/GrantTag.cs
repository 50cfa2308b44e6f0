namespace ProjectSaltmarrow.Progression;

/// <summary>Where a grant comes from, which chooses how it is announced. Coupons also use "34Coupon" to "41Coupon".</summary>
public static class GrantTag
{
    public const string Popup = "PopupUI";
    public const string Quest = "Quest";
    public const string Gift = "Merge50";
}
