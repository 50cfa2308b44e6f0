using System.Numerics;
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.Online;

namespace ProjectSaltmarrow.State;

/// <summary>
/// Brings what a load put into the store within what the tables hold: a save written under other tables, or edited by
/// hand, must not make a step fail at every launch. Each change is logged.
/// </summary>
internal static class SaveBounds
{
    private const int MaxRune = 5;

    /// <summary>The highest save counter that a save's step still raises, so that another device can go past it.</summary>
    private const float MostSaveCount = 16384;

    /// <summary>
    /// More coupons and posts than a player sends before their answers come. A new one waits until some are answered;
    /// none that a save awaits is ever dropped.
    /// </summary>
    internal const int MostPendingRequests = 50;

    /// <summary>A counter out of its range says nothing of how far the save has come: it loses to any sound one.</summary>
    public static float SaveCount(float count)
    {
        if (count is >= 0 and <= MostSaveCount)
            return count;
        Log.Warning($"The saved save counter {count} lies outside 0 to {MostSaveCount}; it counts as unknown.");
        return 0;
    }

    public static void Apply(SaveSection section, IOManager store)
    {
        if (section == SaveFiles.Main)
            BoundMain(store);
        else if (section == SaveFiles.Equip)
            BoundItems(store);
        else
            BoundBoard(store);
    }

    private static SetDesignDatabase Tables => SetDesignDatabase.Instance;

    private static void BoundMain(IOManager store)
    {
        var lastStage = Tables.StageTableList[^1].Stage;
        Within("stage", ref store.Stage, 1, lastStage);
        Within("best stage", ref store.BestStage, store.Stage, lastStage);
        Within("dungeon floor", ref store.DungeonCount, 1, int.MaxValue);
        Within("gold", ref store.Gold, 0, double.MaxValue);
        // A package that arrives below a cap pays in full, so goods above their caps are no fault.
        Within("diamonds", ref store.Dia, 0, int.MaxValue);
        Within("tickets", ref store.EquipTicket, 0, int.MaxValue);
        Equipped("weapon", ref store.WizardWeaponEquipID, EquipType.Weapon);
        Equipped("robe", ref store.WizardRobeEquipID, EquipType.Robe);
        Equipped("ring", ref store.WizardRingEquipID, EquipType.Ring);
        Within("skin", ref store.WizardSkinEquipID, 0, Tables.SkinTableList.Count);
        BoundBuffTimers(store);
        BoundEnchantLevels(store.WizardTableDataClass.EnchantList);
        foreach (var post in store.LocalPostDataList.Where(post => post.PostRewardID != 0
            && !Tables.RewardTableList.Exists(row => row.Reward_ID == post.PostRewardID)))
        {
            Log.Warning($"A saved post names reward {post.PostRewardID}, which the tables lack; it is dropped.");
            (post.PostRewardID, post.PostLimitTime) = (0, 0);
        }
        BoundQuests(store);
        store.LocalSaveCount = SaveCount(store.LocalSaveCount);
        RewardRequests.Bound(store);
    }

    /// <summary>
    /// A level above its row's cap is kept: it only takes no more gold. The level that each new staff takes is bounded
    /// to the staffs that the tables have.
    /// </summary>
    private static void BoundEnchantLevels(List<int> levels)
    {
        var spawnSlots = SpawnLevelSlots();
        for (var slot = 0; slot < levels.Count; slot++)
        {
            var level = levels[slot];
            if (spawnSlots.Contains(slot))
                Within($"level of new staffs in slot {slot}", ref level, 1, MergeComponent.MaxLevel);
            else
                Within($"enchant level in slot {slot}", ref level, 0, int.MaxValue);
            levels[slot] = level;
        }
    }

    private static HashSet<int> SpawnLevelSlots() =>
    [
        .. from skill in Tables.SkillTableList
           where skill.Main_Skill_ID.Contains(SkillId.SpawnLevel)
           from slot in Tables.SkillTableIDList
           where slot.Skill_Table_ID == skill.Skill_ID
           select slot.Enchant_List,
    ];

    /// <summary>Each position of the quest lists belongs to one quest; a record of another begins that quest anew.</summary>
    private static void BoundQuests(IOManager store)
    {
        var daily = store.DailyQuestTableDataList;
        for (var i = 0; i < daily.Count; i++)
        {
            if (daily[i].DailyQuestID != QuestRecordLayout.DailyQuestIds[i])
            {
                Log.Warning($"Daily quest {QuestRecordLayout.DailyQuestIds[i]} was saved as {daily[i].DailyQuestID}; it begins anew.");
                daily[i] = new DailyQuestTableData { DailyQuestID = QuestRecordLayout.DailyQuestIds[i] };
            }
            Within($"count of daily quest {daily[i].DailyQuestID}", ref daily[i].DailyQuestCount, 0, int.MaxValue);
        }
        var challenges = store.RewardQuestTableDataList;
        for (var i = 0; i < challenges.Count; i++)
        {
            var id = QuestRecordLayout.ChallengeQuestIds[i];
            var bundle = Tables.Quest(id).Quest_Bundle_ID;
            if (challenges[i].RewardQuestID != id || !IsStageOf(bundle, challenges[i].RewardQuestBundleID))
            {
                Log.Warning($"Challenge {id} was saved as {challenges[i].RewardQuestID} at step {challenges[i].RewardQuestBundleID}; it begins anew.");
                challenges[i] = new RewardQuestTableData { RewardQuestID = id, RewardQuestBundleID = bundle[0] };
            }
            Within($"count of challenge {id}", ref challenges[i].RewardQuestCount, 0, int.MaxValue);
        }
    }

    /// <summary>A challenge is at one of its stages, or one past the last once that has been claimed.</summary>
    private static bool IsStageOf(List<int> bundle, int stageId) => bundle.Contains(stageId) || stageId == bundle[^1] + 1;

    private static void BoundItems(IOManager store)
    {
        foreach (var (item, row) in store.EquipTableDataList.Zip(Tables.EquipTableList))
        {
            Within($"copies of item {row.Equip_ID}", ref item.EquipCount, 0, int.MaxValue);
            Within($"level of item {row.Equip_ID}", ref item.EquipEnchant, 0, Math.Max(row.Max_Level, 0));
        }
        foreach (var (book, row) in store.SpellBookTableDataList.Zip(Tables.SpellBookTableList))
        {
            Within($"copies of spellbook {row.SpellBook_ID}", ref book.SpellBookCount, 0, int.MaxValue);
            Within($"level of spellbook {row.SpellBook_ID}", ref book.SpellBookEnchant, 0, Math.Max(row.Max_Level, 0));
        }
    }

    private static void BoundBoard(IOManager store)
    {
        Within("merge count", ref store.MergeCount, 0, int.MaxValue);
        foreach (var (index, slot) in store.MergeTableDataList.Index())
        {
            Within($"level in slot {index}", ref slot.MergeSkillLevel, 0, MergeComponent.MaxLevel);
            Within($"damage in slot {index}", ref slot.MergeSkillDamage, 0, double.MaxValue);
            if (slot.MergeRuneCheck && slot.MergeRuneNumber is < 1 or > MaxRune)
            {
                Log.Warning($"Slot {index} held rune {slot.MergeRuneNumber}, which does not exist; it is dropped.");
                (slot.MergeRuneCheck, slot.MergeRuneNumber) = (false, 0);
            }
        }
    }

    private static void Equipped(string what, ref int id, int kind)
    {
        var equipped = id;
        if (id == 0 || Tables.EquipTableList.Exists(row => row.Equip_ID == equipped && row.Equip_Type == kind))
            return;
        Log.Warning($"The equipped {what} {id} is no {what} of the tables; none is equipped.");
        id = 0;
    }

    private static void Within<T>(string what, ref T value, T least, T most) where T : INumber<T>
    {
        // Not a number compares false with everything, so it falls to the least.
        var bounded = value >= least ? T.Min(value, most) : least;
        if (bounded == value)
            return;
        Log.Warning($"The saved {what} {value} lies outside {least} to {most}; it becomes {bounded}.");
        value = bounded;
    }

    private static void BoundBuffTimers(IOManager store)
    {
        static void Seconds(ref float timer) => Within("buff time", ref timer, 0, float.MaxValue);
        Seconds(ref store.Merge50WizardBuff1Time);
        Seconds(ref store.Merge50WizardBuff2Time);
        Seconds(ref store.Merge50WizardBuff3Time);
        Seconds(ref store.ShopAutoMergeBuffTime);
        Seconds(ref store.ShopSkip1StageBuffTime);
        Seconds(ref store.ShopWizardBuff1Time);
        Seconds(ref store.ShopWizardBuff2Time);
        Seconds(ref store.ShopWizardBuff3Time);
        Seconds(ref store.ShopMonsterKillGoldBuffTime);
    }
}
