/*
 * Maps the store's fields to the keys of the main, equipment and board files. Exchange wraps a
 * document and a pass in a SaveExchange and hands it to the one method that lists the section's
 * keys, so that checking and reading follow the same list. A load runs the check pass over the
 * whole document first and the read pass only if nothing threw. The record texts are shared
 * working space, which Exchange empties after each pass.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.State;

// The keys of the three files, in their saved order. Their spelling, odd capitals included, is the file format.
public sealed partial class IOSystem
{
    /// <summary>
    /// These five keys are constants because OnLoadLoginData also reads them straight from a
    /// document, without a full load; both uses must name the same key.
    /// </summary>
    private const string UserKey = "uid";
    private const string TimeStampKey = "lastlogintimestamp";
    private const string SaveCountKey = "localsavecount";
    private const string PendingKey = "pendingrequests";
    private const string SettledKey = "settledrequests";

    // Record texts on their way to or from a file; empty between operations.
    public readonly List<string> LocalPostDataListString = [];
    public readonly List<string> EquipTableDataListString = [];
    public readonly List<string> SpellBookTableDataListString = [];
    public readonly List<string> MergeTableDataListString = [];
    public readonly List<string> DailyQuestTableDataListString = [];
    public readonly List<string> RewardQuestTableDataListString = [];
    public string WizardTableDataString = "";

    /// <summary>
    /// The check pass also runs for files that are only inspected or end up rejected, so the
    /// methods below must reach the store through the SaveExchange and never assign to it
    /// themselves.
    /// </summary>
    private void Exchange(SaveSection section, SaveDocument document, SaveExchange.Pass pass)
    {
        var file = new SaveExchange(document, pass);
        try
        {
            if (section == SaveFiles.Main)
                ExchangeMain(file, Store);
            else if (section == SaveFiles.Equip)
                ExchangeEquipment(file, Store);
            else
                ExchangeBoard(file, Store);
        }
        finally
        {
            // Also runs when a pass throws on a malformed file, so that its leftover texts cannot
            // mix with those of the next section.
            ClearWorkingTexts();
        }
    }

    private void ExchangeMain(SaveExchange file, IOManager store)
    {
        // Takes the backend's account and no store field, so a load does not set the store's UID
        // here; OnLoadLoginData does that.
        file.Mark(UserKey, Backend.UID);
        file.Value("stage", ref store.Stage);
        file.Value("beststage", ref store.BestStage);
        file.Value("beststagecount", ref store.BestStageCount);
        file.Value("dungeoncount", ref store.DungeonCount);
        file.Value("gold", ref store.Gold);
        file.Value("dia", ref store.Dia);
        file.Value("equipticket", ref store.EquipTicket);
        file.Value("wizardweaponequipID", ref store.WizardWeaponEquipID);
        file.Value("wizardrobeequipID", ref store.WizardRobeEquipID);
        file.Value("wizardringequipID", ref store.WizardRingEquipID);
        file.Value("merge50wizardbuff1time", ref store.Merge50WizardBuff1Time);
        file.Value("merge50wizardbuff2time", ref store.Merge50WizardBuff2Time);
        file.Value("merge50wizardbuff3time", ref store.Merge50WizardBuff3Time);
        file.Value("shopautomergebufftime", ref store.ShopAutoMergeBuffTime);
        file.Value("shopskip1stagebufftime", ref store.ShopSkip1StageBuffTime);
        file.Value("shopwizardbuff1time", ref store.ShopWizardBuff1Time);
        file.Value("shopwizardbuff2time", ref store.ShopWizardBuff2Time);
        file.Value("shopwizardbuff3time", ref store.ShopWizardBuff3Time);
        file.Value("shopmonsterkillgoldbufftime", ref store.ShopMonsterKillGoldBuffTime);
        file.Value("backgroundsoundmutecheck", ref store.BackgroundSoundMuteCheck);
        file.Value("effectsoundmutecheck", ref store.EffectSoundMuteCheck);
        // The day of the dailies that the file holds, which a later day begins anew.
        file.Value("lastLoginDay", ref store.LastLoginDay);
        // Never back: a server clock set back must not make its day look new again at the next launch.
        file.Stamp(TimeStampKey, Math.Max(Backend.ServerTimeStamp, store.LastLoginTimeStamp), ref store.LastLoginTimeStamp);
        // IsAsDownloaded sets this key to 0 in both documents before it compares their bytes, so
        // two files that differ only here count as the same state.
        file.Value(SaveCountKey, ref store.LocalSaveCount);
        file.Value("wizardskin1getcheck", ref store.WizardSkin1GetCheck);
        // What a load reads for skins 2 to 4 does not last: GrantFreeSkins sets them to true right
        // after the read pass. Only skin 1 keeps the file's value.
        file.Value("wizardskin2getcheck", ref store.WizardSkin2GetCheck);
        file.Value("wizardskin3getcheck", ref store.WizardSkin3GetCheck);
        file.Value("wizardskin4getcheck", ref store.WizardSkin4GetCheck);
        file.Value("wizardskinequipiD", ref store.WizardSkinEquipID);
        file.Records("localpostdataliststring", store.LocalPostDataList, LocalPostDataListString);
        // Passed by ref, unlike the lists, so that a load can put another record in the field;
        // reach it through the store instead of holding on to the object.
        file.Record("wizardtabledatastring", ref store.WizardTableDataClass, ref WizardTableDataString);
        file.Records("dailyquesttabledataliststring", store.DailyQuestTableDataList, DailyQuestTableDataListString);
        file.Records("rewardquesttabledataliststring", store.RewardQuestTableDataList, RewardQuestTableDataListString);
        // A main file may lack this key and the next, which RequestsOf takes as no requests. Write
        // and Read must stay each other's inverse, or a request would come back changed.
        file.OptionalList(PendingKey, store.PendingRequests, request => request.Write(), PendingRequest.Read);
        file.OptionalList(SettledKey, store.SettledRequests, request => request.Write(), PendingRequest.Read);
    }

    private void ExchangeEquipment(SaveExchange file, IOManager store)
    {
        file.Records("equiptabledataliststring", store.EquipTableDataList, EquipTableDataListString);
        file.Records("spellbooktabledataliststring", store.SpellBookTableDataList, SpellBookTableDataListString);
    }

    private void ExchangeBoard(SaveExchange file, IOManager store)
    {
        // The board's records already hold the results of merges in flight, so the count saved
        // beside them must include these: with MergeCount 12 and 3 in flight the file gets 15, and
        // a load puts 15 into MergeCount.
        file.Stamp("mergecount", Saturating.Sum(store.MergeCount, store.MergesInFlight), ref store.MergeCount);
        file.Records("mergetabledatalist", store.MergeTableDataList, MergeTableDataListString);
    }

    /// <summary>
    /// A new working text needs its line here too, or it would carry over into the next pass.
    /// </summary>
    private void ClearWorkingTexts()
    {
        LocalPostDataListString.Clear();
        EquipTableDataListString.Clear();
        SpellBookTableDataListString.Clear();
        MergeTableDataListString.Clear();
        DailyQuestTableDataListString.Clear();
        RewardQuestTableDataListString.Clear();
        WizardTableDataString = "";
    }
}
