namespace ProjectSaltmarrow.State;

/// <summary>The shell of the game scene: popups' backdrop, toast, buff icons, music and what happens on entering.</summary>
public sealed partial class GameSceneManager : Singleton<GameSceneManager>, IUpdate
{
    private const float FirstAttackSeconds = 1.5f;
    private const float FirstCloudSaveSeconds = 5;
    private const float CloudSaveSeconds = 2;
    private const float QuitSeconds = 2.5f;
    private const float MusicDelaySeconds = 0.1f;
    private const int SecondsPerDay = 24 * 60 * 60;

    public AudioSource EffectSound = null!;
    public SoundEffect EffectSoundEffect = null!;
    public AudioSource BackGroundMusic = null!;
    public SoundBackground BackgroundMusicEffect = null!;

    public SceneObject BuffIcon1 = null!, BuffIcon2 = null!, BuffIcon3 = null!;
    public SceneObject BuffIcon4 = null!, BuffIcon5 = null!, BuffIcon6 = null!;
    public Label BuffIcon1Text = null!, BuffIcon2Text = null!, BuffIcon3Text = null!;
    public Label BuffIcon4Text = null!, BuffIcon5Text = null!, BuffIcon6Text = null!;

    public Image BackgroundImage = null!;
    public SceneObject FadeImageObj = null!;
    public SceneObject PopupUIImageBack = null!;
    public SceneObject GameQuitPopupUI = null!;
    public SceneObject ToolTipUI = null!;
    public Image ToolTipUIImage = null!;
    public SceneObject ToastMessageUI = null!;
    public SceneObject ToastMessageUIRectTr = null!;
    public Label ToastMessageUIText = null!;

    /// <summary>Exists only when the settings ask for it.</summary>
    public SceneObject? TestUI;

    /// <summary>
    /// The tutorial of a new player, the quit popups and the rewarded clip stop gauges, attacks, buffs and countdowns: the
    /// player cannot act behind any of them.
    /// </summary>
    public bool TimersStandStill =>
        GameManager.Instance.GameFirstCheck || GameQuitPopupUI.IsActive || UnsavedQuitPopupUI.IsActive
        || GameHost.Services.Clip.IsPlaying;

    /// <summary>Seconds that those timers advance in this step.</summary>
    public float TimerStep => TimersStandStill ? 0 : Clock.FrameTime;

    /// <summary>A routine's wait of so many seconds of those timers.</summary>
    public IEnumerable<Wait> TimerSeconds(float seconds)
    {
        for (var steps = Wait.Seconds(seconds).Steps; steps > 0; steps -= TimersStandStill ? 0 : 1)
            yield return Wait.Frame;
    }

    private static IOManager Store => IOManager.Instance;

    /// <summary>Shows a popup over the shared backdrop.</summary>
    public void OpenPopup(SceneObject popup)
    {
        PopupUIImageBack.Show();
        popup.Show();
    }

    public void ClosePopup(SceneObject popup)
    {
        PopupUIImageBack.Hide();
        popup.Hide();
    }

    public void GameQuitPopupUIApplyButton()
    {
        if (GameManager.Instance.GameQuitCheck)
            return;
        GameManager.Instance.GameQuitCheck = true;
        Start(GameManager.Instance.CoroGameQuit(QuitSeconds));
    }

    public void GameQuitPopupUICloseButton()
    {
        if (!GameManager.Instance.GameQuitCheck)
            ClosePopup(GameQuitPopupUI);
    }

    public void OnShowToolTip(Sprite? picture)
    {
        ToolTipUI.Show();
        ToolTipUIImage.Sprite = picture;
    }

    public void TestUIButton() => TestUI?.Show();

    public void OnDeleteOnlineSaveFile() => Store.IOSys.DeleteMirrorFiles();

    /// <summary>Changes the music when the stage has another tune.</summary>
    public IEnumerable<Wait> CoroOnPlayBGM()
    {
        yield return Wait.Seconds(MusicDelaySeconds);
        var stage = SetDesignDatabase.Instance.StageTableList.Find(row => row.Stage == Store.Stage);
        if (stage is null || BackgroundMusicEffect.ClipOf(stage.BGM) is not { } clip || clip == BackGroundMusic.Clip)
            yield break;
        BackGroundMusic.Clip = clip;
        BackGroundMusic.Play();
    }

    /// <summary>A new server day that the game learns while the scene is open starts the dailies afresh there and then.</summary>
    public void Update()
    {
        if (!IsNewDay())
            return;
        StartNewDay();
        QuestManager.Instance.OnUpdateQuest();
    }

    protected override void OnCreated()
    {
        if (IsNewDay())
            StartNewDay();
        OnDeleteOnlineSaveFile();
    }

    protected override void OnFirstFrame()
    {
        if (GameManager.Instance.GameFirstCheck)
            OpenPopup(TutorialPopupUI);
        var backend = BackendManager.Instance;
        backend.OnlineLoadCheck = false;
        backend.PlayCount = 0;
        backend.OnSetBackend();

        ApplyMusicSwitch();
        ShowSaveMark();
        Start(CoroOnPlayBGM());
        Start(_coroFirstOnlineSave());
        WizardSystem.WizardEnt.Effect.AttackIn(FirstAttackSeconds);
        OptionPopupUICafeButtonObj.SetActive(GameManager.Instance.CafeCheck);
        ShowPanel(MergeObj, StageObjButton);
    }

    protected override void OnFocus(bool focused) => BackendManager.Instance.ServerTimeInit();

    /// <summary>
    /// The server's day is not the one whose dailies the store holds. A day that the clock has not told is no new day, nor
    /// is a time before the last save's. Dailies of no known day are taken for those of the first day that is told.
    /// </summary>
    private static bool IsNewDay()
    {
        var backend = BackendManager.Instance;
        if (backend.ServerDay == 0 || backend.ServerTimeStamp < Store.LastLoginTimeStamp)
            return false;
        if (Store.LastLoginDay != 0)
            return backend.ServerDay != Store.LastLoginDay || IsDayApart(backend.ServerTimeStamp, Store.LastLoginTimeStamp);
        if (IsDayApart(backend.ServerTimeStamp, Store.LastLoginTimeStamp))
            return true;
        AdoptDay();
        return false;
    }

    private static void AdoptDay()
    {
        var backend = BackendManager.Instance;
        (Store.LastLoginDay, Store.LastLoginTimeStamp) = (backend.ServerDay, backend.ServerTimeStamp);
        Store.IOSys.OnSaveData();
    }

    /// <summary>The store then holds this day's dailies, and the stored day and time say so.</summary>
    private static void StartNewDay()
    {
        foreach (var quest in Store.DailyQuestTableDataList)
            (quest.DailyQuestCount, quest.DailyQuestCompleteCheck) = (0, false);
        AdoptDay();
    }

    /// <summary>
    /// Times a day or more apart fall on different days, though they may share the day of the month. Closer ones fall
    /// on one day when they share it, whatever the server's time zone. A time that the server never told proves nothing.
    /// </summary>
    private static bool IsDayApart(int nowStamp, int savedStamp) =>
        nowStamp > 0 && savedStamp > 0 && Math.Abs((long)nowStamp - savedStamp) >= SecondsPerDay;

    private void ApplyMusicSwitch()
    {
        BackGroundMusic.Volume = Store.BackgroundSoundMuteCheck ? 0 : 1;
        if (Store.BackgroundSoundMuteCheck)
            BackGroundMusic.Stop();
        else
            BackGroundMusic.Play();
    }

    private IEnumerable<Wait> _coroFirstOnlineSave()
    {
        yield return Wait.Seconds(FirstCloudSaveSeconds);
        Start(BackendManager.Instance.CoroOnlineSaveData());
        yield return Wait.Seconds(CloudSaveSeconds);
        OnDeleteOnlineSaveFile();
    }
}
