using ProjectSaltmarrow.Services;
using static ProjectSaltmarrow.Online.RewardRequests;

namespace ProjectSaltmarrow.Online;

public sealed partial class BackendManager
{
    private const float CouponCloudSaveSeconds = 60;

    public void SendCoupon(string _couponCode) => Ask(PendingRequest.Coupon(_couponCode), RequestWords.Coupon);

    private static void GrantCouponSkin(GameSceneManager hub)
    {
        if (Store.WizardSkin1GetCheck)
        {
            hub.OnWarningUI(875, 85, "이미 획득한 스킨입니다.");
            return;
        }
        ShopManager.Instance.UnlockCouponSkin();
        hub.OnSuccessUI(980, 85, "쿠폰 입력 완료!\n사전예약 특전 스킨 지급");
    }

    /// <summary>
    /// A refusal is told to the player who is waiting for it, and only logged for a request sent again at launch. The
    /// field is cleared for the answer that the player waited for, not for one that comes while another code is typed.
    /// </summary>
    private void OnCouponAnswer(PendingRequest request, BackendAnswer answer)
    {
        var itemCode = answer.Values.Text("item_code");
        var count = answer.Values.Integer("item_count");
        var isWellFormed = itemCode is not null && count is >= 0;
        if (answer.IsSuccess && !isWellFormed)
            LogMalformed("coupon answer", answer);
        var verdict = Judge(answer, isWellFormed);
        if (!Settle(request, verdict, RequestWords.Coupon, out var listener))
            return;
        var hub = GameSceneManager.Instance;
        if (verdict == Verdict.Refused)
        {
            TellRefusal(request, answer, listener, hub);
            SaveSettled();
            return;
        }
        if (listener == Listener.Asker)
            hub.OptionPopupUICouponInputField.Text = "";
        if (CouponRewards.Of(itemCode!) is var (rewardId, tag))
        {
            OnGameDatabase.Instance.OnGetRewardItem(rewardId, tag, count!.Value);
            // Most rewards tell themselves what the coupon brought; goods that only fill the result popup do not.
            if (!hub.IsToldThisStep)
                hub.OnSuccessUI(540, 85, "쿠폰 보상 지급");
        }
        else if (itemCode == CouponRewards.SkinCode)
            GrantCouponSkin(hub);
        else
        {
            // The operator file's check at launch keeps such codes out; an answer from elsewhere may still bring one.
            Log.Warning($"The coupon {request.Subject} names the item {itemCode}, which the game does not know.");
            hub.RefuseCoupon();
        }
        SaveSettled(isGrant: true);
    }

    private static void TellRefusal(PendingRequest request, BackendAnswer answer, Listener listener, GameSceneManager hub)
    {
        if (listener == Listener.Asker)
            hub.RefuseCoupon();
        else if (listener == Listener.Promised)
            Tell(RequestWords.Coupon.Refused);
        else
            Log.Warning($"The coupon {request.Subject} sent again was refused: {answer.Message}");
    }
}
