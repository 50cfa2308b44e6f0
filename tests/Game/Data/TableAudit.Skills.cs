/*
 * Audits the skill tables: row order, attacks, modifiers and what they act on, enchant rows, and
 * the totals once the caps are reached. CheckSkills hands its rules to Each and Check, which set
 * the subject, and Require adds a broken rule to the shared list. Owners, Cap and Targets work out
 * the links between skills from Main_Skill_ID and Reference_ID, read as parallel lists. The checks
 * pass no results to one another, so their order only sets the order of the report.
 */
using ProjectSaltmarrow.Design.Database;

namespace ProjectSaltmarrow.Tests.Data;

internal sealed partial class TableAudit
{
    private const int Board = 21;
    private const int SpawnLevelModifier = 161;
    private const int KillGoldModifier = 169;

    private static readonly int[] AutoAttacks = Ids(1, 6);
    private static readonly int[] MergeAttacks = Ids(21, 70);
    private static readonly int[] Runes = Ids(101, 105);
    /// <summary>
    /// IDs 179 to 181 are left out because CheckSkills holds them to a rule of their own, a
    /// Skill_Time above 0.
    /// </summary>
    private static readonly int[] Modifiers = [.. Ids(151, 178), .. Ids(182, 184)];

    // Each group's modifier takes from the first chance what its members add to the others.
    private static readonly (int Modifier, int[] Members, int[] Chances)[] ChanceGroups =
    [
        (160, Ids(155, 159), AutoAttacks),
        (175, Ids(170, 174), [Board, .. Runes]),
        (178, [176, 177, 182, 183, 184], Ids(501, 506)),
    ];

    /// <summary>
    /// Goes from a list's tree ID to its tree row and on to the first skill named there. The query
    /// runs anew at each use, so a failed lookup surfaces inside the Check that enumerates it.
    /// </summary>
    private IEnumerable<SkillTable> Enchants =>
        store.SkillListTableList.SelectMany(list => list.Skill_ID).Select(id => store.Skill(store.SkillTree(id).Skill_ID[0]));

    private void CheckSkills()
    {
        Check("skill order", CheckSkillOrder);
        Each(store.SkillTableList, skill => $"skill {skill.Skill_ID}", CheckSkill);
        Each(AutoAttacks, id => $"attack {id}", id => Require(store.SkillData(id) is { Attack: > 0, Flying_Speed: > 0 }));
        Each(MergeAttacks, id => $"merge skill {id}", id =>
        {
            Require(store.Skill(id) is { Skill_Category: 2, Max_Level: >= 1 and <= 30 }, "it must name one of 30 pictures");
            Require(store.MainSkillData(id) is { Attack: > 0, Combo: > 0 } data && data.Skill_Data_ID == id);
        });
        Each(Ids(179, 181), id => $"gift buff {id}", id => Require(store.SkillData(id).Skill_Time > 0));
        Each(Modifiers, id => $"modifier {id}", CheckModifier);
        Each(ChanceGroups, group => $"modifier {group.Modifier}", CheckChances);
        Each(store.SkillListTableList.SelectMany(list => list.Skill_ID), id => $"enchant row {id}", CheckEnchant);
        Check("enchant lists", () =>
        {
            Require(store.SkillListTableList.Select(list => list.Skill_UI_Type).Order().SequenceEqual([1, 2, 3]));
            Require(Enchants.DistinctBy(skill => skill.Enchant_List).Count() == Enchants.Count(), "two rows share a slot");
            // Single throws if the modifier has no owner or several, and Check notes that as a
            // broken rule.
            Require(Owners(SpawnLevelModifier).Single() is { Enchant_List: 30, Max_Level: > 1 and <= 27 },
                "the spawn level is slot 30, and leaves room to merge by hand");
        });
        Check("with every cap reached", CheckCaps);
    }

    private void CheckSkillOrder()
    {
        var skills = store.SkillTableList;
        IEnumerable<int> Category(int category) =>
            skills.Where(skill => skill.Skill_Category == category).Select(skill => skill.Main_Skill_ID[0]);

        Require(skills.Take(7).SelectMany(skill => skill.Main_Skill_ID).SequenceEqual([.. AutoAttacks, Board]));
        Require(Category(1).SequenceEqual(AutoAttacks));
        Require(Category(3).SequenceEqual(Runes));
    }

    private void CheckSkill(SkillTable skill)
    {
        // Targets pairs the two lists with Zip, which silently drops the tail of the longer one.
        Require(skill.Main_Skill_ID.Count == skill.Reference_ID.Count);
        RequireText(skill.Name);
        RequireText(skill.Desc, 20);
        skill.Main_Skill_ID.ForEach(id => store.SkillData(id));
    }

    private void CheckModifier(int id)
    {
        // Sorted but not made distinct, so a duplicate target fails the comparisons below just as
        // a missing one does.
        var targets = Targets(id).Order().ToList();
        var isGroup = ChanceGroups.Any(group => group.Modifier == id);
        Require(isGroup || Enchants.Any(skill => skill.Main_Skill_ID.Contains(id)), "no enchant row raises it");
        Require(targets.All(target => Owners(target).Any()), "a target has no skill");
        Require(id is not (151 or 153 or 154) || targets.SequenceEqual(AutoAttacks), "it must list every automatic attack once");
        Require(id is not (163 or 164 or 165) || targets.SequenceEqual(MergeAttacks), "it must list every merge level once");
        Require(id != KillGoldModifier || store.SkillData(id).Value > 0, "the kill-gold step stands in VALUE");
    }

    /// <summary>
    /// The chances must still add up as levels rise, so the modifier's step is the negative of a
    /// member's. If members add 0.01 a level and five of them are capped at 8, the first chance
    /// loses 0.4 and must start at 0.4 or more.
    /// </summary>
    private void CheckChances((int Modifier, int[] Members, int[] Chances) group)
    {
        var (modifier, members, chances) = group;
        var step = store.SkillData(modifier).Value_L_Per;
        int Position(int id) => store.SkillTableList.IndexOf(Owners(id).Single());

        Require(Math.Abs(chances.Sum(id => store.SkillData(id).Skill_Rate) - 1) < 1e-4, "the chances must add up to 1");
        // The modifier goes first because the first chance is its own: in the first group 160
        // pairs with 1, then 155 with 2, and so on up to 159 with 6.
        Require(members.Prepend(modifier).SelectMany(Targets).SequenceEqual(chances), "each chance needs one modifier, in order");
        Require(members.All(id => store.SkillData(id).Value_L_Per == -step), "it must take away what its members add");
        Require(members.All(id => Position(id) < Position(modifier)), "it must stand after its members");
        Require(store.SkillData(chances[0]).Skill_Rate + step * members.Sum(Cap) >= 0, "the first chance falls below 0");
    }

    private void CheckEnchant(int treeId)
    {
        var skill = store.Skill(store.SkillTree(treeId).Skill_ID[0]);
        var data = store.MainSkillData(skill.Skill_ID);
        // A rate is shown as a percentage, so 0.025 becomes 2.5. The sign is dropped because the
        // row shows a reduction as a positive number.
        var step = Math.Abs(data.Value_L_Per) * (data.Value_Is_Rate == 1 ? 100 : 1);
        Require(skill is { Enchant_List: >= 0 and < 100, Max_Level: > 0 });
        // A missing row gives null, which equals no slot, so it is noted here as a broken rule
        // instead of throwing.
        Require(store.SkillTableIDList.Find(row => row.Skill_Table_ID == skill.Skill_ID)?.Enchant_List == skill.Enchant_List,
            "SkillTableID must name the same slot");
        // The trip through text catches a format too coarse for the step: 2.5 survives F1, but F0
        // loses the half.
        Require(Math.Abs(float.Parse(skill.Skill_Info_Value[0].ToString(skill.Decimal_Point)) - step) < 1e-4,
            "the row must show the step that it buys");
        RequirePrices(skill.Skill_Enchant_Item_Count[0], skill.Skill_Enchant_Item_L_Per[0], skill.Max_Level);
    }

    private void CheckCaps()
    {
        float Gain(int modifier) => store.SkillData(modifier).Value_L_Per * Cap(modifier);
        // A book gives Stat_Value at level 1 and Value_L_Per for each level after that, hence the
        // level cap less one.
        var bookSpeed = store.SpellBookTableList.Select(book => (book.Max_Level, Stat: store.Stat(book.Stat_ID[0])))
            .Where(book => book.Stat.Stat_Value_Type == 2)
            .Sum(book => book.Stat.Stat_Value + book.Stat.Value_L_Per * (book.Max_Level - 1));

        Require(store.SkillData(1).Cooltime * (1 - Gain(152) - bookSpeed) >= 0.3, "the attack cooldown falls below 0.3 s");
        Require(store.SkillData(Board).Cooltime >= 0.5, "the item cooldown is below 0.5 s");
        Require(Gain(162) < 0 && store.SkillData(Board).Spawn_Time + Gain(162) > 0, "the spawn time must shrink, but not to 0");
    }

    private void RequirePrices(double first, float factor, int cap)
    {
        Require(first > 0 && factor > 1, "prices must rise");
        // A float ends near 3.4e38, so a factor of 10 passes with a cap of 38 and fails with 39.
        Require(float.IsFinite(MathF.Pow(factor, cap)), "the price overflows before the level cap");
    }

    private IEnumerable<SkillTable> Owners(int dataId) =>
        store.SkillTableList.Where(skill => skill.Main_Skill_ID.Contains(dataId));

    private int Cap(int modifier) => Owners(modifier).Sum(skill => skill.Max_Level);

    /// <summary>
    /// A skill with the IDs 160 and 155 and the references 1 and 2 makes 2 the target of 155.
    /// Results keep table order, then list order, which CheckChances relies on.
    /// </summary>
    private IEnumerable<int> Targets(int modifier) => Owners(modifier)
        .SelectMany(skill => skill.Main_Skill_ID.Zip(skill.Reference_ID))
        .Where(pair => pair.First == modifier)
        .Select(pair => pair.Second);
}
