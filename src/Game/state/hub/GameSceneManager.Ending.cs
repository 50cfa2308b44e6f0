namespace ProjectSaltmarrow.State;

// The run ends only once its last save is on the disk, unless the player chooses to end without it.
public sealed partial class GameSceneManager
{
    private const string FailedText = "진행 상황을 저장하지 못했습니다.", StillFailedText = "다시 시도했지만 저장하지 못했습니다.";
    private const string AdviceText = "저장 공간과 폴더의 권한을 확인하고\n다시 시도해 주세요.";

    // Ending without the save still sends the play to the cloud where this run may upload, from memory.
    private const string LostText = "지금 끝내면\n마지막 저장 뒤의 진행은 사라집니다.";
    private const string MaybeOnlineText = "지금 끝내면 마지막\n저장 뒤의 진행은 이 기기에 남지 않고,\n서버에 올라간 경우에만 이어집니다.";

    public SceneObject UnsavedQuitPopupUI = null!;
    public Label UnsavedQuitPopupUIText = null!;

    /// <summary>In place of the quit popup, if that is open; asked again, it says that the new try failed too.</summary>
    public void AskToEndUnsaved()
    {
        var failure = UnsavedQuitPopupUI.IsActive ? StillFailedText : FailedText;
        var ending = BackendManager.Instance.MayUpload ? MaybeOnlineText : LostText;
        UnsavedQuitPopupUIText.Text = $"{failure}\n{AdviceText} {ending}";
        GameQuitPopupUI.Hide();
        // The popup tells the failure and what to do; the toast of the same save would only say it twice.
        ToastMessageUI.Hide();
        GameManager.Instance.GameQuitCheck = false;
        OpenPopup(UnsavedQuitPopupUI);
    }

    public void UnsavedQuitPopupUIRetryButton()
    {
        if (GameManager.Instance.SavesBeforeEnding())
            Runtime.Current.RequestQuit();
    }

    public void UnsavedQuitPopupUIQuitButton()
    {
        Log.Warning("The player ends the run without its last save.");
        GameManager.Instance.EndsUnsaved = true;
        Runtime.Current.RequestQuit();
    }
}
