namespace ProjectSaltmarrow.State;

/// <summary>
/// Everything the player has earned. It holds data only: the <see cref="IOSystem"/> among its children saves and loads it.
/// The record lists never change their length, and a load puts new records into them.
/// </summary>
public sealed class IOManager : Singleton<IOManager>
{
    public const int BoardSlots = 30;
    public const int LocalPostSlots = 5;

    public IOSystem IOSys = null!;

    public List<LocalPostData> LocalPostDataList = [];
    public WizardTableData WizardTableDataClass = new();

    /// <summary>By equipment id less one.</summary>
    public List<EquipTableData> EquipTableDataList = [];

    /// <summary>By spellbook id less one.</summary>
    public List<SpellBookTableData> SpellBookTableDataList = [];

    public List<MergeTableData> MergeTableDataList = [];
    public List<DailyQuestTableData> DailyQuestTableDataList = [];
    public List<RewardQuestTableData> RewardQuestTableDataList = [];

    /// <summary>The account that the loaded save belongs to.</summary>
    public string UID = "";

    public int Stage;
    public int BestStage;

    /// <summary>The stage clock's seconds when <see cref="BestStage"/> last rose.</summary>
    public float BestStageCount;

    /// <summary>The dungeon floor that the player stands at.</summary>
    public int DungeonCount;

    public double Gold;
    public int Dia;
    public int EquipTicket;

    // Equipment ids; 0 for none.
    public int WizardWeaponEquipID;
    public int WizardRobeEquipID;
    public int WizardRingEquipID;

    /// <summary>Merges toward the next gift.</summary>
    public int MergeCount;

    /// <summary>
    /// Automatic merges whose result the board's records already hold while their copy is still flying: a save counts
    /// them with <see cref="MergeCount"/>. Not saved itself.
    /// </summary>
    public int MergesInFlight;

    // Seconds left of each buff. The wizard's three are attack, attack speed and certain criticals.
    public float Merge50WizardBuff1Time;
    public float Merge50WizardBuff2Time;
    public float Merge50WizardBuff3Time;
    public float ShopAutoMergeBuffTime;
    public float ShopSkip1StageBuffTime;
    public float ShopWizardBuff1Time;
    public float ShopWizardBuff2Time;
    public float ShopWizardBuff3Time;
    public float ShopMonsterKillGoldBuffTime;

    public bool BackgroundSoundMuteCheck;
    public bool EffectSoundMuteCheck;

    /// <summary>The server's day of the month at the loaded save, or at the last day change.</summary>
    public int LastLoginDay;

    /// <summary>The server's Unix time at the loaded save; 0 when the server never told it.</summary>
    public int LastLoginTimeStamp;

    /// <summary>Rises with every main save. Only its comparison with <see cref="ServerSaveCount"/> matters.</summary>
    public float LocalSaveCount;

    /// <summary>The counter of the downloaded cloud copy.</summary>
    public float ServerSaveCount;

    // Skin 1 comes from a coupon; the others belong to every player.
    public bool WizardSkin1GetCheck;
    public bool WizardSkin2GetCheck;
    public bool WizardSkin3GetCheck;
    public bool WizardSkin4GetCheck;

    /// <summary>0 for none.</summary>
    public int WizardSkinEquipID;

    /// <summary>Coupons and post uses sent to the backend whose rewards are not saved yet, oldest first.</summary>
    public List<PendingRequest> PendingRequests = [];

    /// <summary>
    /// Every request whose reward this save holds, oldest first, so that a device whose older file still awaits one does
    /// not send it again when it continues this save. Files of earlier builds list some refusals here too.
    /// </summary>
    public List<PendingRequest> SettledRequests = [];

    protected override void OnCreated()
    {
        IOSys = Owner.GetInChildren<IOSystem>();
        var tables = SetDesignDatabase.Instance;
        LocalPostDataList = Blank<LocalPostData>(LocalPostSlots);
        WizardTableDataClass.FillSlots();
        EquipTableDataList = Blank<EquipTableData>(tables.EquipTableList.Count);
        SpellBookTableDataList = Blank<SpellBookTableData>(tables.SpellBookTableList.Count);
        MergeTableDataList = Blank<MergeTableData>(BoardSlots);
        DailyQuestTableDataList =
            [.. QuestRecordLayout.DailyQuestIds.Select(id => new DailyQuestTableData { DailyQuestID = id })];
        RewardQuestTableDataList = [.. QuestRecordLayout.ChallengeQuestIds.Select(id => new RewardQuestTableData
        {
            RewardQuestID = id,
            RewardQuestBundleID = tables.Quest(id).Quest_Bundle_ID[0],
        })];
        IOSystem.NumberItems();
    }

    private static List<T> Blank<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
