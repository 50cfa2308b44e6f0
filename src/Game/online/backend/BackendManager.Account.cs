namespace ProjectSaltmarrow.Online;

// Sign-in, and the choice between the local save and the cloud copy. Local files that lose are moved aside, never
// erased, and nothing is uploaded over a cloud copy that could not be read until the backend has kept it elsewhere.
public sealed partial class BackendManager
{
    private const string ReplacedByCloud = "replaced-by-cloud";
    private const int KeptReplacedFolders = 5;
    private const string DamagedFileToast = "저장 파일이 손상되어 클라우드 저장본으로 이어서 진행합니다.";

    /// <summary>The local files of this launch that were set aside as damaged.</summary>
    private IReadOnlySet<SaveSection> _damaged = new HashSet<SaveSection>();

    private const float LoginBarSeconds = 9;
    private const float SignInPollSeconds = 1;
    private const float SignedOutQuitSeconds = 3;
    private const float BreathSeconds = 0.1f;
    private const float LoginDataSeconds = 0.2f;
    private const float LoadSeconds = 2;

    /// <summary>2020-11-29 23:59:59 at UTC+9. Local saves up to then are not continued.</summary>
    private const int CutOffStamp = 1606661999;

    /// <summary>A stamp of 0 says that the server's time was not known at that save, not that the save is old.</summary>
    private bool IsBehindCutOff => Store.LastLoginTimeStamp is > 0 and <= CutOffStamp && ServerTimeStamp > CutOffStamp;

    public IEnumerable<Wait> CoroStartLoginLoad()
    {
        Login.Owner.Parent!.Get<SignInManager>().PlatformLogin();
        BeginStep("계정 데이터 불러오는 중...", LoginBarSeconds).LoginCheck = true;
        yield return Wait.Seconds(SignInPollSeconds);
        while (!AuthManager.Instance.LoginCheck)
        {
            Bar.LoginCheck = false;
            yield return Wait.Seconds(SignInPollSeconds);
        }
        UID = AuthManager.Instance.UserID;
        OnSetBackend();
        yield return Wait.Seconds(SignInPollSeconds);
        Bar.LoginCheck = true;
        Start(_coroStartLoad());
    }

    private IEnumerable<Wait> _coroStartLoad()
    {
        yield return Wait.Seconds(BreathSeconds);
        if (!IsSignedIn)
        {
            SaveSystem.FailLoad();
            Start(GameManager.Instance.CoroNotSaveGameQuit(SignedOutQuitSeconds));
            Bar.LoginCheck = false;
            yield break;
        }
        AuthManager.Instance.LoginCheck = false;
        var _startTime = LoadSeconds;
        Start(CoroOnlineLoadData());
        _damaged = SaveSystem.SetAsideDamagedFiles();
        if (SaveFiles.MainExists)
            SaveSystem.OnLoadLoginData();
        yield return Wait.Seconds(LoginDataSeconds + LoadSeconds);
        // The bar stands still for a slow download, so that the touch prompt never comes before the load.
        for (Bar.LoginCheck = false; !_download.IsClosed;)
            yield return Wait.Frame;
        Bar.LoginCheck = true;

        // A damaged main file is taken for this account's, so that its sound equipment and board files are kept.
        var _dataLoadCheck = (SaveFiles.MainExists && Store.UID == UID && !IsBehindCutOff) || _damaged.Contains(SaveFiles.Main);
        var isCloudSettled = _dataLoadCheck ? LoadReturningAccount() : LoadNewcomer();
        yield return Wait.Seconds(BreathSeconds);
        SaveSystem.DeleteMirrorFiles();
        yield return Wait.Seconds(_startTime);
        Store.UID = UID;
        if (!_dataLoadCheck)
            RunLocalLoads();
        _isCloudSettled = isCloudSettled;
        AllowUploads();
        if (!_mayUpload && _cloudSetAsides == 0)
            Log.Warning("Nothing is uploaded in this run, because the saves could not all be read.");
    }

    /// <summary>There is no local save of this account: the cloud copy continues, or a new game starts.</summary>
    /// <returns>Whether the cloud is known to hold nothing newer than the store.</returns>
    private bool LoadNewcomer()
    {
        if (!_download.IsReceived || _download.HasUnreadable)
        {
            SaveSystem.FailLoad();
            return false;
        }
        SaveSystem.MoveLocalFilesAside(IsBehindCutOff ? "outdated" : "other-account");
        Store.LocalSaveCount = 0;
        if (_download.IsBroken)
            SetAsideCloudCopy(IncompleteNewGameToast);
        else if (_download.IsWhole)
            RunCloudLoads(_ => true);
        return true;
    }

    /// <inheritdoc cref="LoadNewcomer" path="/returns"/>
    private bool LoadReturningAccount()
    {
        var missing = SaveFiles.All.Where(section => !Folder.Exists(section.Local)).ToHashSet();
        // A board may be missing: no good depends on it.
        var isLocalWhole = !missing.Contains(SaveFiles.Main) && !missing.Contains(SaveFiles.Equip);
        if (_download.IsBroken && isLocalWhole)
            SetAsideCloudCopy(_download.HasUnreadable ? UnreadableToast : IncompleteToast);
        if (!_download.IsWhole)
        {
            if (_download.IsBroken
                || missing.Any(section => _download.IsInDoubt(section) || _damaged.Contains(section)))
                SaveSystem.FailLoad();
            RunLocalLoads();
            return _download.IsNone;
        }
        var isCloudAhead = !missing.Contains(SaveFiles.Main) && Store.LocalSaveCount <= Store.ServerSaveCount;
        SaveSection[] goods = [SaveFiles.Main, SaveFiles.Equip];
        if (isCloudAhead)
        {
            ContinueFromCloud(ReplacedByCloud);
        }
        else if (goods.Any(missing.Contains) && !goods.Where(section => !missing.Contains(section)).All(SaveSystem.IsAsDownloaded))
        {
            // The sound file belongs to another save than the copy, and would not agree with the copy's part. It is kept
            // for good, as the damaged one is.
            ContinueFromCloud("replaced-beside-broken");
            _cloudNews = DamagedFileToast;
        }
        else
        {
            RunCloudLoads(missing.Contains);
            RunLocalLoads();
            // The copy's part is older than the damaged file may have been: the player hears that play went back to it.
            if (_damaged.Any(missing.Contains))
                _cloudNews = DamagedFileToast;
        }
        return true;
    }

    /// <summary>
    /// All three files come from the copy, and the local ones are kept aside. Of those that the player's turns between
    /// devices replace, the newest few are kept.
    /// </summary>
    private void ContinueFromCloud(string reason)
    {
        RunCloudLoads(_ => true);
        SaveSystem.MoveLocalFilesAside(reason);
        Folder.RemoveOldAside(ReplacedByCloud, KeptReplacedFolders);
        KeepLocalRequests();
        SaveSystem.SaveJustAheadOfCloud();
    }

    private static void RunCloudLoads(Func<SaveSection, bool> isWanted)
    {
        if (isWanted(SaveFiles.Main))
            SaveSystem.OnOnlineLoadData();
        if (isWanted(SaveFiles.Equip))
            SaveSystem.OnOnlineLoadEquipData();
        if (isWanted(SaveFiles.Merge))
            SaveSystem.OnOnlineLoadMergeData();
    }

    /// <summary>Where a local file is missing, these write it from the store.</summary>
    private static void RunLocalLoads()
    {
        SaveSystem.OnLoadData();
        SaveSystem.OnLoadEquipData();
        SaveSystem.OnLoadMergeData();
    }
}
