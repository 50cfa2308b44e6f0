/*
 * Turns the bonuses in `Balance` into table rows for spellbooks and skins. `AddTo` walks two
 * ordered lists, and the ids come from the position in them, so reordering or inserting an entry
 * renumbers those after it. A spellbook yields a stat row and a book row that points to it, while
 * a skin yields only stat rows.
 */
namespace ProjectSaltmarrow.TableCurves;

/// <summary>The twelve spellbooks and the stats of the four skins.</summary>
internal static class BonusRows
{
    private const int SpellBookGroup = 4;
    /// <summary>
    /// The stat id is the base plus the book's id: book 1 has 20001, book 12 has 20012.
    /// </summary>
    private const int SpellBookStatIdBase = 20000;
    private const int FirstSkinStatId = 30001;

    /// <summary>
    /// One book for each automatic attack, then six general ones. An attack's stat targets its id,
    /// which is its index plus 1.
    /// </summary>
    private static readonly (Stat Stat, Book Book)[] SpellBooks =
    [
        .. SkillRows.Attacks.Select((key, index) => (new Stat(1, index + 1, $"STAT_{key}"), Balance.SkillBook)),
        (Stat.MergeAttack, Balance.MergeAttackBook),
        (Stat.AutoSpeed, Balance.SpeedBook),
        (Stat.AutoCriticalDamage, Balance.CriticalDamageBook),
        (Stat.MergeCriticalDamage, Balance.CriticalDamageBook),
        (Stat.KillGold, Balance.GoldBook),
        (Stat.StageSkip, Balance.SkipBook),
    ];

    // The game reads these by id: one for the first skin, three for each of the others.
    private static readonly (Stat Stat, float Value)[] SkinStats =
    [
        (Stat.KillGold, Balance.DruidSkinGold),
        (Stat.AutoAttack, Balance.SkinAttack),
        (Stat.AutoCriticalRate, Balance.SkinCriticalRate),
        (Stat.AutoCriticalDamage, Balance.SkinCriticalDamage),
        (Stat.MergeAttack, Balance.SkinAttack),
        (Stat.MergeCriticalRate, Balance.SkinCriticalRate),
        (Stat.MergeCriticalDamage, Balance.SkinCriticalDamage),
        (Stat.KillGold, Balance.SageSkinBonus),
        (Stat.AutoAttack, Balance.SageSkinBonus),
        (Stat.MergeAttack, Balance.SageSkinBonus),
    ];

    public static void AddTo(TableWriter tables)
    {
        foreach (var (index, (stat, book)) in SpellBooks.Index())
            AddSpellBook(tables, index + 1, stat, book);
        // Ids run from 30001: the first skin has that one, and the others have 30002 to 30004,
        // 30005 to 30007 and 30008 to 30010. The step of 0 keeps a skin's bonus fixed.
        foreach (var (index, (stat, value)) in SkinStats.Index())
        {
            // The skin popup sets the number right after the label, so skins have labels of their own.
            var row = (stat with { Label = $"SKIN_{stat.Label}" }).Row(value, 0);
            // Set before the row is added, in place of the id that `Row` gave it.
            row.Stat_ID = FirstSkinStatId + index;
            tables.Add(row.Desc.ToLowerInvariant(), row);
        }
    }

    /// <summary>
    /// Both rows are added under the picture's name. For id 7 that is SpellBook07, and the text key
    /// is SPELLBOOK07.
    /// </summary>
    private static void AddSpellBook(TableWriter tables, int id, Stat stat, Book book)
    {
        var picture = $"SpellBook{id:00}";
        var row = stat.Row(book.Bonus, book.Step);
        row.Stat_ID = SpellBookStatIdBase + id;
        tables.Add(picture, row);
        tables.Add(picture, new SpellBookTable
        {
            SpellBook_ID = id,
            Group = SpellBookGroup,
            Max_Level = book.Cap,
            Get_Rate = 1,
            Upgrade_Count = Balance.CopiesPerSpellBookLevel,
            Stat_ID = [row.Stat_ID],
            Name = picture.ToUpperInvariant(),
            Desc = "SPELLBOOK_DESC",
            Icon = picture,
        });
    }
}
