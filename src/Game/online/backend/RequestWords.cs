namespace ProjectSaltmarrow.Online;

/// <summary>What the player who asked for a coupon or a post is told when no grant comes of it at once. Two lines each.</summary>
/// <param name="Later">The request could not be checked now, and will be.</param>
/// <param name="Busy">So many wait for their answers that this one was not taken.</param>
/// <param name="Unrecorded">The save failed, so the request was not sent.</param>
/// <param name="Refused">The backend refused it after the player was told that it would be checked.</param>
internal sealed record RequestWords(string Later, string Busy, string Unrecorded, string Refused)
{
    /// <summary>Canvas units.</summary>
    public const float Width = 1100, Height = 170;

    public static readonly RequestWords Coupon = new(
        "지금은 쿠폰을 확인할 수 없습니다.\n잠시 후 다시 확인합니다.",
        "확인을 기다리는 쿠폰이 많습니다.\n잠시 후 다시 입력해 주세요.",
        "저장하지 못해\n쿠폰을 확인하지 않았습니다.",
        "다시 확인한 쿠폰은\n유효하지 않은 쿠폰입니다.");

    public static readonly RequestWords Post = new(
        "지금은 우편을 받을 수 없습니다.\n잠시 후 다시 확인합니다.",
        "확인을 기다리는 우편이 많습니다.\n잠시 후 다시 받아 주세요.",
        "저장하지 못해\n우편을 받지 않았습니다.",
        "다시 확인한 우편은\n받을 수 없는 우편입니다.");
}
