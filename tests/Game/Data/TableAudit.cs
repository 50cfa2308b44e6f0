/*
 * Runs the sections of the audit in turn and gathers broken rules as lines of the form "subject:
 * rule". Each calls Check for a row, Check stores the subject and runs the rules, and Require
 * reads that subject when a rule fails. Rules therefore belong inside a Check; outside one, they
 * would be reported under the previous subject.
 */
using System.Runtime.CompilerServices;
using ProjectSaltmarrow.Design.Database;

namespace ProjectSaltmarrow.Tests.Data;

/// <summary>
/// What the game takes for granted about its tables, beyond the keys and links that the launch checks. A broken rule is
/// noted and the audit goes on.
/// </summary>
internal sealed partial class TableAudit(SetDesignDatabase store)
{
    private const int KillGoldReward = 7;

    private static readonly string[] EquipFolders = ["Weapon", "Robe", "Ring"];

    private readonly List<string> _broken = [];
    private string _subject = "";

    /// <summary>
    /// An empty list means that no rule was broken. The list belongs to the instance, so a second
    /// run would add to the first one's findings.
    /// </summary>
    public List<string> Run()
    {
        CheckStages();
        CheckSkills();
        CheckItems();
        CheckShop();
        CheckQuests();
        CheckResources();
        return _broken;
    }

    private static int[] Ids(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    private void CheckStages()
    {
        Each(store.StageTableList.Index(), each => $"stage {each.Item.Stage}", each =>
        {
            var (position, row) = each;
            Require(row.Stage == position + 1, "stages count from 1 in table order");
            Require(row.Stage % 10 == 0 ? row is { BGM: 9, Time_Limit: > 0 } : row.BGM is >= 1 and <= 8, "wrong tune or time");
            Require(row.Clear_Reward_ID.Count == row.Clear_Reward_Factor.Count);
            // The spellbook range binds only after stage 250; earlier rows pass whatever their
            // factor.
            Require(row.Stage <= 250 || row.Grow(1) + row.SpellBook_Factor is >= 10 and < 1000, "tens or hundreds of spellbooks");
            RequireAmount("hit points", row.Grow(store.Monster(row.Spawn_Monster_ID[0]).Monster_HP + row.Monster_HP_Factor));
            RequireAmount("gift gold", row.Grow(row.Merge_Reward_Factor));
            // Without a kill-gold reward IndexOf gives -1, the indexer throws, and Check notes it.
            // The factor is found by the reward's position, which is why the two lists must be
            // equally long.
            var gold = row.Clear_Reward_Factor[row.Clear_Reward_ID.IndexOf(KillGoldReward)];
            RequireAmount("kill gold", row.Grow(gold + store.Reward(KillGoldReward).Get_Reward_Count[0]));
        });
    }

    private void CheckResources()
    {
        var content = new ContentLibrary(ContentLibrary.Locate());
        // This array is built outside any Check, so an exception here would end the audit.
        // ElementAtOrDefault turns an unknown equip type into an empty folder name instead of
        // throwing.
        string[] pictures =
        [
            .. store.StageTableList.Select(row => $"Background/{row.Background}"),
            .. store.MonsterTableList.Select(row => $"Monster/{row.Monster_IMG}"),
            .. store.EquipTableList.Select(row => $"Equip/{EquipFolders.ElementAtOrDefault(row.Equip_Type - 1)}/{row.Icon}"),
            .. store.SpellBookTableList.Select(row => $"Equip/SpellBook/{row.Icon}"),
            .. store.SkillTableList.Where(row => row.Icon != "").Select(row => $"Icon/{row.Icon}"),
            .. store.GachaTableList.Select(row => $"Icon/{row.Icon}"),
            .. store.ShopTableList.Select(row => $"Icon/{row.Icon}"),
        ];
        Each(pictures, path => path, path => content.Sprite(path));
        Each(Ids(1, 26), id => $"sound {id}", id => content.Clip(store.Sound(id).Path));
        // AddRange copies what the list holds at this moment, so it has to follow the loops that
        // ask for pictures and sounds.
        _broken.AddRange(content.Problems);
    }

    /// <summary>A lookup that finds nothing, or a list that is too short, breaks a rule too.</summary>
    private void Check(string subject, Action rules)
    {
        _subject = subject;
        try
        {
            rules();
        }
        catch (Exception fault) when (fault is KeyNotFoundException or ArgumentOutOfRangeException or InvalidOperationException)
        {
            Require(false, fault.Message);
        }
    }

    /// <summary>
    /// The rows and their subjects are evaluated outside the try block of Check, so a lookup that
    /// may fail belongs in the rules.
    /// </summary>
    private void Each<T>(IEnumerable<T> rows, Func<T, string> subject, Action<T> rules)
    {
        foreach (var row in rows)
            Check(subject(row), () => rules(row));
    }

    /// <summary>
    /// Without a message, the compiler passes the source text of the condition, so the report
    /// quotes the rule itself.
    /// </summary>
    private void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
            _broken.Add($"{_subject}: {rule}");
    }

    /// <summary>
    /// The cast turns a double beyond the float range, such as 1e39, into infinity. NaN fails the
    /// first comparison.
    /// </summary>
    private void RequireAmount(string what, double amount) =>
        Require(amount >= 1 && float.IsFinite((float)amount), $"{what} of {amount} must be at least 1 and fit a float");

    /// <summary>
    /// An empty text still splits into one line, of length 0, and so breaks the rule.
    /// </summary>
    private void RequireText(string stringId, int maxLength = int.MaxValue, int maxLines = 1)
    {
        var lines = store.Text(stringId).Split('\n');
        Require(lines.Length <= maxLines && lines.All(line => line.Length > 0 && line.Length <= maxLength),
            $"{stringId} must fit {maxLines} line(s) of {maxLength} characters");
    }
}
