/*
 * Holds the audit's rules for what the shop sells, what rewards and packages grant, and how quests
 * are counted and paid. CheckShop and CheckQuests start the checks, and the smaller methods judge
 * a single row or fetch rows by id. Many rules tie ids to fixed numbers or positions that the game
 * relies on, so moving a row can break them as surely as a wrong value. A lookup of a missing id
 * throws, and the bodies use that to report broken links.
 */
using ProjectSaltmarrow.Design.Database;

namespace ProjectSaltmarrow.Tests.Data;

internal sealed partial class TableAudit
{
    // In the order of the buff skills 182 to 199, which come in threes.
    private static readonly int[] BuffKinds = [13, 14, 4, 19, 20, 21];

    private void CheckShop()
    {
        // Whole-number division picks the kind: 182 to 184 give the first, 13, and 197 to 199 the
        // last, 21.
        Each(Ids(182, 199), id => $"buff skill {id}", id =>
            Require(store.MainSkillData(id) is { Skill_Time: > 0 } data && data.Skill_Type == BuffKinds[(id - 182) / 3]));
        Each(store.PackageDataTableList, package => $"package {package.Pack_Data_ID}", CheckPackage);
        Each(Ids(4, 6), id => $"box pack {id}", id => Require(Package(id).Get_Item_ID[0] == id, "it must name its own draw"));
        Each(store.RewardTableList, reward => $"reward {reward.Reward_ID}", CheckReward);
        // No first target is given, so these rewards must grant some package, but which one is
        // left open.
        CheckFixedRewards(Ids(1, 3).Append(34).Concat(Ids(36, 41)), type: 4);
        // Targets rise with the ids: rewards 4, 5 and 6 must name the skills 176, 177 and 178.
        CheckFixedRewards(Ids(4, 6), type: 5, firstTarget: 176);
        CheckFixedRewards(Ids(8, 10), type: 1, firstTarget: 1);
        // Reward 42 must grant buff 182, and so on up to reward 59 with buff 199.
        CheckFixedRewards(Ids(42, 59), type: 5, firstTarget: 182);
        Each(store.ShopTableList, entry => $"shop entry {entry.Shop_ID}", entry =>
        {
            RequireText(entry.Name, 14);
            RequireText(entry.Desc, 20, maxLines: 3);
        });
        // The lookup alone is the check, as it fails for an id that the shop table lacks.
        Each(ShopPage(2), id => $"skin entry {id}", id => store.Shop(id));
        Each(ShopPage(3), id => $"shop entry {id}", id => CheckPurchase(store.Shop(id)));
        Check("shop pages", () =>
        {
            // Pages are sorted before comparing, so their entries may be shown in any order but
            // none may be missing or added.
            Require(ShopPage(1).Order().SequenceEqual([1, 2, 3]));
            Require(ShopPage(2).Order().SequenceEqual(Ids(22, 25)));
            var buffs = ShopPage(3).Select(store.Shop).Where(entry => entry.Get_Item_Type == 1);
            // Duplicates do no harm here: a kind may be sold in several lengths, but each must be
            // sold at least once.
            Require(!BuffKinds.Except(buffs.Select(entry => store.MainSkillData(entry.Get_Item_ID).Skill_Type)).Any(),
                "every buff must be on sale");
        });
    }

    /// <summary>
    /// The position in the list of ids is added to the first target, so callers must pass ids in
    /// the order of their targets.
    /// </summary>
    private void CheckFixedRewards(IEnumerable<int> ids, int type, int? firstTarget = null) =>
        Each(ids.Index(), each => $"reward {each.Item}", each =>
        {
            var reward = store.Reward(each.Item);
            Require(reward.Get_Reward_Type == type, $"the game expects type {type}");
            Require(firstTarget is null || reward.Get_Reward_ID == firstTarget + each.Index, "it names the wrong goods or buff");
        });

    private void CheckReward(RewardTable reward)
    {
        Require(reward.Get_Reward_Count[0] > 0);
        // Type 1 grants goods, 4 a package and 5 a timed buff; other types fail. Package throws
        // rather than return null, so the comparison there only turns a found row into true.
        Require(reward.Get_Reward_Type switch
        {
            1 => reward.Get_Reward_ID is >= 1 and <= 3,
            4 => Package(reward.Get_Reward_ID) is not null,
            5 => store.MainSkillData(reward.Get_Reward_ID).Skill_Time > 0,
            _ => false,
        }, "it grants nothing");
    }

    private void CheckPackage(PackageDataTable package)
    {
        // An item's type, id and bounds are read at the same position, so lists of unequal length
        // would mismatch or run out.
        int[] lengths = [package.Get_Item_ID.Count, package.Get_Item_Min_Count.Count, package.Get_Item_Max_Count.Count];
        Require(lengths.All(length => length == package.Get_Item_Type.Count), "the item lists must run parallel");
        Require(package.Get_Pack_ID.Count == package.Get_Pack_Min_Count.Count);
        Require(package.Get_Pack_ID is [0] or [>= 4 and <= 6, ..], "box packs are 4, 5 and 6, or a single 0");
        Require(package.Get_Item_Min_Count.Zip(package.Get_Item_Max_Count).All(bounds => bounds.First <= bounds.Second));
        // Type 1 gives one of the three goods, 5 one of the six draws and 6 one of the buffs 182
        // to 199.
        foreach (var item in package.Get_Item_Type.Zip(package.Get_Item_ID))
            Require(item is (1, >= 1 and <= 3) or (5, >= 1 and <= 6) or (6, >= 182 and <= 199), $"{item} grants nothing");
    }

    private void CheckPurchase(ShopTable entry)
    {
        Require(entry is { Cost_Type: 2, Cost_ID: 2, Cost: > 0 }, "it must cost diamonds");
        Require(entry.Get_Item_Type switch
        {
            1 => BuffKinds.Contains(store.MainSkillData(entry.Get_Item_ID).Skill_Type),
            5 => Package(entry.Get_Item_ID) is not null,
            _ => false,
        }, "it gives nothing");
    }

    private void CheckQuests()
    {
        // The place of an id in these arrays is the number of its saved record, so the rules below
        // depend on their order.
        var (daily, challenges) = (QuestRecordLayout.DailyQuestIds, QuestRecordLayout.ChallengeQuestIds);
        Each(store.QuestDataTableList, step => $"quest data {step.Quest_Data_ID}", step =>
        {
            Require(step is { Quest_Count: > 0, Clear_Reward_ID.Count: > 0 });
            // Quests must stay clear of rewards 1 to 10.
            Require(step.Clear_Reward_ID.Select(store.Reward).All(reward => reward.Reward_ID > 10), "a quest passes no amount");
            RequireText(step.Name, 12);
            RequireText(step.Desc, 20);
        });
        Each(challenges, id => $"challenge {id}", id =>
        {
            var stages = store.Quest(id).Quest_Bundle_ID;
            var targets = stages.Select(stage => store.QuestData(stage).Quest_Count).ToList();
            // A challenge that starts at 20 and has three stages must list 20, 21 and 22.
            Require(stages.SequenceEqual(Enumerable.Range(stages[0], stages.Count)), "stage ids must be consecutive");
            // Removing duplicates before sorting demands a strict rise: 10, 10, 20 fails just as
            // 20, 10 does.
            Require(targets.SequenceEqual(targets.Distinct().Order()), "targets must rise");
        });
        Check("quest lists", () =>
        {
            // The lists are joined in table order, and the positions in this joined list are what
            // the row rule below refers to.
            var rows = store.QuestListTableList.SelectMany(list => list.Quest_ID).ToList();
            Require(!daily.Intersect(challenges).Any());
            Require(QuestList(1).Order().SequenceEqual(daily.Order()));
            // The challenge at position 7 belongs to the dungeon and must stay out of the list.
            Require(QuestList(2).Order().SequenceEqual(challenges.Except([challenges[7]]).Order()), "all but the dungeon's");
            Require((rows[0], rows[2], rows[3], rows[4]) == (daily[0], daily[3], daily[4], daily[5]),
                "the daily rows 0, 2, 3 and 4 must belong to the records 0, 3, 4 and 5");
            // Quest 8 is itself a daily quest and cannot count towards its own target, so the
            // target must be below the number of daily quests.
            Require(daily[7] == 8 && FirstStep(8).Quest_Count < daily.Length, "quest 8 counts the other daily quests");
            CheckCountedByType(daily, [1, 2, 6], types: [3, 9, 10]);
            CheckCountedByType(challenges, [1, 2, 5], types: [3, 9, 11]);
            // Only the first stage of each daily quest counts here, and of its rewards only those
            // that grant goods.
            var paid = daily.SelectMany(id => FirstStep(id).Clear_Reward_ID).Select(store.Reward)
                .Where(reward => reward.Get_Reward_Type == 1).Select(reward => reward.Get_Reward_ID);
            Require(!Ids(2, 3).Except(paid).Any(), "play must earn diamonds and tickets");
        });
    }

    /// <summary>Records that no counter addresses by position need a type and group that one counts; the rest must not.</summary>
    private void CheckCountedByType(int[] questIds, int[] positions, int[] types)
    {
        // The position is that of the saved record, not the quest's id.
        foreach (var (position, id) in questIds.Index())
        {
            var step = FirstStep(id);
            // The group must exist for the type: spellbook groups for 11, the single group 3 for
            // type 3, equipment groups otherwise.
            var groups = step.Quest_Data_Type switch
            {
                3 => [3],
                11 => store.SpellBookTableList.Select(book => book.Group),
                _ => store.EquipTableList.Select(item => item.Group),
            };
            var isCounted = types.Contains(step.Quest_Data_Type) && groups.Intersect(step.Quest_Group_ID).Any();
            // Equality tests both errors at once: a listed position that no type counts is never
            // counted, and an unlisted one that a type counts is counted twice.
            Require(isCounted == positions.Contains(position), $"quest {id} is counted twice or never");
        }
    }

    /// <summary>
    /// An empty bundle throws here, which fails the check that asked.
    /// </summary>
    private QuestDataTable FirstStep(int questId) => store.QuestData(store.Quest(questId).Quest_Bundle_ID[0]);

    private IEnumerable<int> QuestList(int type) =>
        store.QuestListTableList.Where(list => list.Quest_List_Type == type).SelectMany(list => list.Quest_ID);

    private IEnumerable<int> ShopPage(int type) =>
        store.ShopListTableList.Where(page => page.Shop_List_Type == type).SelectMany(page => page.Shop_ID);

    /// <summary>Grants find only the packages that the package table lists.</summary>
    private PackageDataTable Package(int id) => store.PackageTableList.Exists(row => row.Pack_Data_ID == id)
        ? store.PackageDataTableList.First(row => row.Pack_Data_ID == id)
        : throw new KeyNotFoundException($"PackageTable does not list the package {id}.");
}
