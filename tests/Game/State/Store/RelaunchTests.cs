using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.Progression;
using ProjectSaltmarrow.State;
using ProjectSaltmarrow.Tests.Game.Online;
using static ProjectSaltmarrow.Tests.Game.Online.Household;

namespace ProjectSaltmarrow.Tests.Game.State.Store;

public sealed class RelaunchTests : IDisposable
{
    private const int FinishedChallenge = 101, HalfwayChallenge = 102;

    private readonly Household _home = new();

    public void Dispose() => _home.Dispose();

    [Fact]
    public void WhatThePlayerReachedComesBackAfterRelaunchesAndCloudRoundTrips()
    {
        var phone = _home.Phone;
        phone.Launch().EnterGame(Reached);
        var rows = QuestRows();
        Assert.Contains(rows, row => row.StartsWith($"{FinishedChallenge}: 1234 / 0 완료 off stamped", StringComparison.Ordinal));
        Assert.Contains(rows, row => row.StartsWith($"{HalfwayChallenge}: 77 / ", StringComparison.Ordinal));

        // Two relaunches on the phone, then the cloud copy on the tablet and back on the phone.
        (GameDriver Device, bool ThroughCloud)[] hops = [(phone, false), (phone, false), (_home.Tablet, true), (phone, true)];
        var from = phone;
        foreach (var (device, throughCloud) in hops)
        {
            var saved = StoreContents.Of(from.Store);
            if (throughCloud)
            {
                QuitByPopup(from);
                from.Kill();
            }
            else
            {
                from.Quit();
            }
            Log.Sink = device.Log;
            device.Launch().ReachTitle();
            Assert.Equal(saved, StoreContents.Of(device.Store));
            device.EnterGame();
            Assert.Equal(rows, QuestRows());
            from = device;
        }
    }

    /// <summary>
    /// A state that play reaches: challenges finished, halfway and at their first stage, dailies claimed and open, every
    /// item and skill at its cap, the staffs at the top level, and goods and counts as high as they go.
    /// </summary>
    private static void Reached(IOManager store)
    {
        var tables = SetDesignDatabase.Instance;
        var challenges = store.RewardQuestTableDataList;
        (challenges[0].RewardQuestBundleID, challenges[0].RewardQuestCount) =
            (tables.Quest(FinishedChallenge).Quest_Bundle_ID[^1] + 1, 1234);
        var halfway = tables.Quest(HalfwayChallenge).Quest_Bundle_ID;
        (challenges[1].RewardQuestBundleID, challenges[1].RewardQuestCount) = (halfway[halfway.Count / 2], 77);
        challenges[2..].ForEach(challenge => challenge.RewardQuestCount = int.MaxValue);

        // The kill quest is among the claimed ones, so that the fight changes no row.
        foreach (var (position, daily) in store.DailyQuestTableDataList[..7].Index())
        {
            var target = tables.QuestData(tables.Quest(daily.DailyQuestID).Quest_Bundle_ID[0]).Quest_Count;
            (daily.DailyQuestCount, daily.DailyQuestCompleteCheck) = position % 2 == 0 ? (target, true) : (1, false);
        }

        foreach (var (item, row) in store.EquipTableDataList.Zip(tables.EquipTableList))
            (item.EquipGetCheck, item.EquipCount, item.EquipEnchant) = (true, 3, row.Max_Level);
        foreach (var (book, row) in store.SpellBookTableDataList.Zip(tables.SpellBookTableList))
            (book.SpellBookGetCheck, book.SpellBookCount, book.SpellBookEnchant) = (true, 5, row.Max_Level);
        foreach (var skill in tables.SkillTableList.Where(skill => skill.Max_Level > 0))
            store.WizardTableDataClass.EnchantList[skill.Enchant_List] = skill.Max_Level;
        store.WizardWeaponEquipID = tables.EquipTableList.Last(row => row.Equip_Type == EquipType.Weapon).Equip_ID;
        (store.WizardSkin1GetCheck, store.WizardSkinEquipID) = (true, 1);
        store.Lay(50, 50, 49, 30, 1);

        var lastStage = tables.StageTableList[^1].Stage;
        (store.Stage, store.BestStage, store.DungeonCount) = (lastStage, lastStage, int.MaxValue);
        (store.Gold, store.Dia, store.EquipTicket) = (double.MaxValue, int.MaxValue, int.MaxValue);
        // The gift comes at the twentieth merge and starts the count again.
        store.MergeCount = 19;
    }

    private static List<string> QuestRows() =>
    [
        .. QuestSystem.QuestEnt.QuestComp.Select(row => $"{row.QuestDataID}: {row.QuestValueText.Text} {row.QuestButtonText.Text}"
            + $" {(row.QuestButton.Interactable ? "on" : "off")} {(row.QuestCompleteImageObj.IsActive ? "stamped" : "open")}"
            + $" {row.QuestNameText.Text} {row.QuestDescText.Text}"),
    ];
}
