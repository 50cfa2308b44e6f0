using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Online.RewardRequests;

namespace ProjectSaltmarrow.Online;

// A reward that the backend has made final is granted exactly once, by the rules of RewardRequests. Here the requests are
// sent, sent again after a failure with a growing pause, and their outcomes told to the player who asked.
public sealed partial class BackendManager
{
    private const float FirstResendSeconds = 5;
    private const float LongestResendSeconds = 300;

    private readonly RewardRequests _requests = new();
    private float _resendSeconds = FirstResendSeconds;
    private bool _isResendPlanned;
    private bool _isCloudSavePlanned;
    private bool _hasUnsavedSettlement;
    private bool _hasUnsavedGrant;

    /// <summary>Records the request and sends it, or tells the player why it was not.</summary>
    /// <param name="word">What the player is told in place of an answer: the texts of a coupon or of a post.</param>
    /// <returns>Whether it was sent.</returns>
    private bool Ask(PendingRequest request, RequestWords word)
    {
        var refusal = IsFull ? word.Busy : !_requests.Record(request, SaveMain) ? word.Unrecorded : null;
        if (refusal is not null)
        {
            Tell(refusal);
            return false;
        }
        Send(request);
        return true;
    }

    private void Send(PendingRequest request)
    {
        if (!_requests.BeginSend(request))
            return;
        if (request.For == PendingRequest.Kind.Coupon)
            _plugin.Coupon(request.Subject, request.Id, answer => OnCouponAnswer(request, answer));
        else
            _plugin.PostboxUse(request.Subject, request.Id, answer => OnPostUseAnswer(request, answer));
    }

    /// <summary>
    /// Settles the request by the verdict. Unanswered, it stays awaited, is sent again later, and the player who asked for
    /// it hears so once.
    /// </summary>
    /// <returns>Whether the verdict is now to be carried out: a grant to pay, or a refusal to tell.</returns>
    private bool Settle(PendingRequest request, Verdict verdict, RequestWords word, out Listener listener)
    {
        if (!_requests.Answer(request, verdict, out listener))
            return false;
        if (verdict != Verdict.Unanswered)
        {
            _resendSeconds = FirstResendSeconds;
            return true;
        }
        Log.Warning($"The {request.For} {request.Subject} could not be checked now; it is sent again later.");
        if (listener == Listener.Asker)
            Tell(word.Later);
        PlanResend();
        SaveWhenQuiet();
        return false;
    }

    /// <summary>An answer that comes when the game scene is gone is heard at the next launch, when the request is sent again.</summary>
    private static Verdict Judge(BackendAnswer answer, bool isWellFormed) =>
        GameSceneManager.Exists ? Of(answer, isWellFormed) : Verdict.Unanswered;

    /// <summary>
    /// The requests settled while others are on their way are saved with the last answer, so that many sent at once take
    /// one save: until then each stays on the disk as awaited, and a crash sends it again. A reward goes in the main and
    /// equipment files together, and to the cloud soon after.
    /// </summary>
    private void SaveSettled(bool isGrant = false)
    {
        _hasUnsavedSettlement = true;
        _hasUnsavedGrant |= isGrant;
        SaveWhenQuiet();
    }

    private void SaveWhenQuiet()
    {
        if (!_hasUnsavedSettlement || !_requests.IsQuiet)
            return;
        SaveSystem.SaveTogether(SaveFiles.Main, SaveFiles.Equip);
        _hasUnsavedSettlement = false;
        var isUploadDue = _hasUnsavedGrant && !_isCloudSavePlanned;
        (_hasUnsavedGrant, _isCloudSavePlanned) = (false, _isCloudSavePlanned || isUploadDue);
        if (isUploadDue)
            Start(_coroCloudSaveAfterGrant());
    }

    private IEnumerable<Wait> _coroCloudSaveAfterGrant()
    {
        foreach (var wait in GameManager.Instance.CoroAlarmOnlineSave(CouponCloudSaveSeconds))
            yield return wait;
        _isCloudSavePlanned = false;
    }

    private void PlanResend()
    {
        if (_isResendPlanned)
            return;
        _isResendPlanned = true;
        Start(_coroResend());
    }

    private IEnumerable<Wait> _coroResend()
    {
        yield return Wait.Seconds(_resendSeconds);
        _resendSeconds = Math.Min(_resendSeconds * 2, LongestResendSeconds);
        _isResendPlanned = false;
        if (GameManager.InGameScene && IsSignedIn)
            SendAwaited();
    }

    /// <summary>In the game scene, before the postbox is listed, so that a post used meanwhile is not listed again.</summary>
    private void SendAwaited()
    {
        foreach (var request in _requests.Idle())
        {
            Log.Info($"Sending the {request.For} {request.Subject} again.");
            Send(request);
        }
    }

    /// <inheritdoc cref="RewardRequests.KeepFrom"/>
    private static void KeepLocalRequests() => KeepFrom(SaveSystem.LocalRequests);

    /// <summary>Nobody is told once the game scene is gone.</summary>
    private static void Tell(string words)
    {
        if (GameSceneManager.Exists)
            GameSceneManager.Instance.OnWarningUI(RequestWords.Width, RequestWords.Height, words);
    }

    private static bool SaveMain() => SaveSystem.OnSaveData();
}
