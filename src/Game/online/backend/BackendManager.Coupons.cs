using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

public sealed partial class BackendManager
{
    private const float CouponCloudSaveSeconds = 60;

    public void SendCoupon(string _couponCode)
    {
        var request = PendingRequest.Coupon(_couponCode);
        if (Record(request))
            SendCoupon(request);
    }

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

    private void SendCoupon(PendingRequest request) =>
        _plugin.Coupon(request.Subject, request.Id, answer => OnCouponAnswer(request, answer));

    /// <summary>A refusal of a request sent again at launch is only logged: the player is no longer waiting for it.</summary>
    private void OnCouponAnswer(PendingRequest request, BackendAnswer answer)
    {
        if (!Settle(request, out var isResent))
            return;
        var hub = GameSceneManager.Instance;
        if (!answer.IsSuccess || answer.Values.Text("item_code") is not { } itemCode
            || answer.Values.Integer("item_count") is not (>= 0 and var count))
        {
            if (answer.IsSuccess)
                LogMalformed("coupon answer", answer);
            if (isResent)
                Log.Warning($"The coupon {request.Subject} sent again was refused: {answer.Message}");
            else
                hub.RefuseCoupon();
            CommitGrant(isResent);
            return;
        }
        hub.OptionPopupUICouponInputField.Text = "";
        if (CouponRewards.Of(itemCode) is var (rewardId, tag))
        {
            OnGameDatabase.Instance.OnGetRewardItem(rewardId, tag, count);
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
        CommitGrant(isResent);
        if (!isResent)
            Start(GameManager.Instance.CoroAlarmOnlineSave(CouponCloudSaveSeconds));
    }
}
