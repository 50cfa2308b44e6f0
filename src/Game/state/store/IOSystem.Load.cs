using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.State;

// A load takes a file whole or not at all, and no file that fails one is ever erased.
public sealed partial class IOSystem
{
    /// <summary>
    /// The requests that the local main file awaits or has settled, kept when the cloud copy replaces it: the cloud's save
    /// may not have been paid for them.
    /// </summary>
    internal IReadOnlyList<PendingRequest> LocalRequests { get; private set; } = [];

    /// <summary>Reads whose the local save is and how far it has come, without loading it.</summary>
    public void OnLoadLoginData() => Read(SaveFiles.Main, SaveFiles.Main.Local, document =>
    {
        Store.UID = document.Get<string>(UserKey);
        Store.LastLoginTimeStamp = document.Get<int>(TimeStampKey);
        Store.LocalSaveCount = SaveCountOf(document);
        LocalRequests = [.. RequestsOf(document, PendingKey), .. RequestsOf(document, SettledKey)];
    });

    public void OnLoadData() => LoadLocal(SaveFiles.Main, StartNewGame);

    public void OnLoadEquipData() => LoadLocal(SaveFiles.Equip, NumberItems);

    public void OnLoadMergeData() => LoadLocal(SaveFiles.Merge, () => Store.MergeCount = 0);

    public void OnOnlineLoadData() => Load(SaveFiles.Main, SaveFiles.Main.Mirror);

    public void OnOnlineLoadEquipData() => Load(SaveFiles.Equip, SaveFiles.Equip.Mirror);

    public void OnOnlineLoadMergeData() => Load(SaveFiles.Merge, SaveFiles.Merge.Mirror);

    /// <summary>The mirror's content if the whole of it would load, else null.</summary>
    internal SaveDocument? InspectMirror(SaveSection section)
    {
        try
        {
            return Checked(section, section.Mirror);
        }
        catch (Exception fault) when (fault is FormatException || SaveFolder.IsDiskFault(fault))
        {
            Log.Error($"The downloaded {section.Mirror.Name} cannot be used: {fault.Message}");
            return null;
        }
    }

    /// <summary>
    /// Whether the local file holds the state that its downloaded mirror holds, save counters aside: then it is of the same
    /// save as the cloud copy, and the copy's other parts agree with it.
    /// </summary>
    internal bool IsAsDownloaded(SaveSection section)
    {
        try
        {
            var (local, mirror) = (Folder.Load(section.Local), Folder.Load(section.Mirror));
            if (section == SaveFiles.Main)
            {
                local.Set(SaveCountKey, 0f);
                mirror.Set(SaveCountKey, 0f);
            }
            return local.ToUtf8().AsSpan().SequenceEqual(mirror.ToUtf8());
        }
        catch (Exception fault) when (fault is FormatException || SaveFolder.IsDiskFault(fault))
        {
            return false;
        }
    }

    /// <summary>
    /// Moves each local file that would not load aside on its own, so that the sound ones go on. A folder or the like at
    /// a file's name is one of these, never taken for the absence of a save.
    /// </summary>
    /// <returns>The sections that were set aside.</returns>
    internal IReadOnlySet<SaveSection> SetAsideDamagedFiles()
    {
        var damaged = new HashSet<SaveSection>();
        foreach (var section in SaveFiles.All)
        {
            if (Folder.IsNotAFile(section.Local))
            {
                Log.Error($"{Folder.PathOf(section.Local)} is not a file.");
                if (Folder.MoveNonFileAside(section.Local, "not-a-file"))
                    damaged.Add(section);
                else
                    FailLoad();
            }
            else if (Folder.Exists(section.Local) && IsDamaged(section))
            {
                if (Folder.MoveAside([section.Local], "broken"))
                    damaged.Add(section);
                else
                    FailLoad();
            }
        }
        return damaged;
    }

    internal static float SaveCountOf(SaveDocument main) => SaveBounds.SaveCount(main.Get<float>(SaveCountKey));

    private static List<PendingRequest> RequestsOf(SaveDocument main, string key) =>
        main.Has(key) ? [.. main.GetList(key).Select(PendingRequest.Read)] : [];

    /// <summary>Clears the way for another save. Files that stayed would be overwritten, so that fails the load.</summary>
    internal void MoveLocalFilesAside(string reason)
    {
        if (!LoadFailed && !Folder.MoveAside([.. SaveFiles.All.Select(section => section.Local)], reason))
            FailLoad();
    }

    /// <summary>Ends the start-up at the login-failed popup.</summary>
    internal void FailLoad()
    {
        LoadFailed = true;
        if (LoginSceneManager.Exists)
            LoginSceneManager.Instance.LoginFailedPopupUI.Show();
    }

    private static void StartNewGame()
    {
        var store = Store;
        store.Stage = store.BestStage = store.DungeonCount = 1;
        store.LastLoginDay = Backend.ServerDay;
        store.BestStageCount = 0;
        store.Gold = store.Dia = store.EquipTicket = 0;
        store.WizardWeaponEquipID = store.WizardRobeEquipID = store.WizardRingEquipID = store.WizardSkinEquipID = 0;
        store.Merge50WizardBuff1Time = store.Merge50WizardBuff2Time = store.Merge50WizardBuff3Time = 0;
        store.ShopWizardBuff1Time = store.ShopWizardBuff2Time = store.ShopWizardBuff3Time = 0;
        store.ShopAutoMergeBuffTime = store.ShopSkip1StageBuffTime = store.ShopMonsterKillGoldBuffTime = 0;
        store.WizardTableDataClass.EnchantList[WizardTableData.StartingEnchantSlot] = 1;
        store.BackgroundSoundMuteCheck = store.EffectSoundMuteCheck = store.WizardSkin1GetCheck = false;
        GrantFreeSkins();
    }

    private static void GrantFreeSkins() =>
        Store.WizardSkin2GetCheck = Store.WizardSkin3GetCheck = Store.WizardSkin4GetCheck = true;

    /// <summary>An item's number is its position plus one.</summary>
    internal static void NumberItems()
    {
        foreach (var (index, item) in Store.EquipTableDataList.Index())
            item.EquipNumber = index + 1;
        foreach (var (index, book) in Store.SpellBookTableDataList.Index())
            book.SpellBookNumber = index + 1;
    }

    /// <summary>Without a file, saves what the cloud loads put into the store, or else a fresh start.</summary>
    private void LoadLocal(SaveSection section, Action startFresh)
    {
        if (Folder.Exists(section.Local))
        {
            Load(section, section.Local);
        }
        else if (!LoadFailed)
        {
            if (!Backend.OnlineLoadCheck)
                startFresh();
            SaveTogether(section);
        }
    }

    private void Load(SaveSection section, SaveFile file) => Read(section, file, document =>
    {
        Exchange(section, document, SaveExchange.Pass.Read);
        GrantFreeSkins();
        SaveBounds.Apply(section, Store);
    });

    private void Read(SaveSection section, SaveFile file, Action<SaveDocument> take)
    {
        if (LoadFailed)
            return;
        try
        {
            take(Checked(section, file));
        }
        catch (Exception fault) when (fault is FormatException || SaveFolder.IsDiskFault(fault))
        {
            Log.Error($"Could not load {file.Name}: {fault.Message}");
            // A file that the disk would not hand over may be sound, and stays for the next launch.
            if (fault is FormatException && file == section.Local)
                Folder.MoveAside([file], "broken");
            FailLoad();
        }
    }

    /// <summary>A file that the disk would not hand over may be sound: it stays, and its load fails.</summary>
    private bool IsDamaged(SaveSection section)
    {
        try
        {
            Checked(section, section.Local);
            return false;
        }
        catch (FormatException fault)
        {
            Log.Error($"{section.Local.Name} is damaged: {fault.Message}");
            return true;
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            return false;
        }
    }

    private SaveDocument Checked(SaveSection section, SaveFile file)
    {
        var document = Folder.Load(file);
        Exchange(section, document, SaveExchange.Pass.Check);
        return document;
    }
}
