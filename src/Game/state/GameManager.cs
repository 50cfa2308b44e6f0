namespace ProjectSaltmarrow.State;

/// <summary>Lives for the whole run and keeps the long-lived components under it. Saves on pause and quit.</summary>
public sealed class GameManager : Singleton<GameManager>, ILateUpdate
{
    public const string LoginSceneName = "LoginScene";
    public const string GameSceneName = "GameScene";

    private const float NavigationBarSeconds = 0.1f;

    /// <summary>The quit popup was confirmed.</summary>
    public bool GameQuitCheck;

    /// <summary>A new player has not closed the tutorial yet.</summary>
    public bool GameFirstCheck;

    /// <summary>The backend offers the community page.</summary>
    public bool CafeCheck;

    /// <summary>The player chose to end the run although its last save failed.</summary>
    public bool EndsUnsaved;

    private Services.INavigationBar? _systemUI;

    public static bool InGameScene => Runtime.Current.SceneName == GameSceneName;

    public IEnumerable<Wait> CoroGameQuit(float seconds)
    {
        Start(BackendManager.Instance.CoroOnlineSaveData());
        yield return Wait.Seconds(seconds);
        if (SavesBeforeEnding())
            Runtime.Current.RequestQuit();
    }

    /// <summary>
    /// Saves before the window's close or the quit popup ends the run. Where the save fails, the run goes on and the
    /// player is asked whether to try again or to end without it.
    /// </summary>
    /// <returns>Whether the run may end now.</returns>
    public bool SavesBeforeEnding()
    {
        if (!InGameScene || EndsUnsaved || IOManager.Instance.IOSys.LoadFailed || SaveEverything())
            return true;
        Log.Warning("The last save failed, so the game stays open and asks the player whether to end without it.");
        GameSceneManager.Instance.AskToEndUnsaved();
        return false;
    }

    /// <summary>For the login scene, where quitting saves nothing.</summary>
    public IEnumerable<Wait> CoroNotSaveGameQuit(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Runtime.Current.RequestQuit();
    }

    public IEnumerable<Wait> CoroAlarmOnlineSave(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Start(BackendManager.Instance.CoroOnlineSaveData());
    }

    public void LateUpdate()
    {
        if (!Runtime.Current.Input.EscapePressed || !InGameScene)
            return;
        var hub = GameSceneManager.Instance;
        if (!hub.PopupUIImageBack.IsActive && !hub.GameQuitPopupUI.IsActive && !ItemManager.Instance.GetItemUIImageBack.IsActive)
            hub.OpenPopup(hub.GameQuitPopupUI);
    }

    protected override void OnFirstFrame()
    {
        _systemUI = GameHost.Services.NavigationBar;
        _systemUI.Hide();
        Start(SystemUIRun());
    }

    protected override void OnFocus(bool focused)
    {
        _systemUI?.Hide();
        _systemUI?.Reapply();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused || !InGameScene)
            return;
        IOManager.Instance.IOSys.DeleteMirrorFiles();
        SaveEverything();
    }

    /// <summary>Closing the window uploads as the quit popup does, after the local save, so that another device goes on from here.</summary>
    protected override void OnQuit()
    {
        if (!InGameScene)
            return;
        SaveEverything();
        BackendManager.Instance.UploadAtQuit();
    }

    private static bool SaveEverything() => IOManager.Instance.IOSys.SaveAll();

    private IEnumerable<Wait> SystemUIRun()
    {
        while (true)
        {
            yield return Wait.Seconds(NavigationBarSeconds);
            _systemUI?.Reapply();
        }
    }
}
