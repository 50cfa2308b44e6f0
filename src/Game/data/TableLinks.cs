/*
 * Declares, as data, which column identifies a row in each table and which columns point at such
 * keys elsewhere. Nothing here reads a table: Keys and Links are filled once, when the class is
 * initialised, and Links joins entries written out by hand with those that TextColumns builds.
 * Links can be chained: QuestListTable.QUEST_ID leads to QuestTable, whose QUEST_BUNDLE_ID leads
 * to QuestDataTable, whose CLEAR_REWARD_ID leads to RewardTable. A column's name does not settle
 * its target: SkillListTable.SKILL_ID points at SkillTreeTable, not at SkillTable.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>The keys by which the game finds rows, and the columns that name rows of other tables by those keys.</summary>
internal static class TableLinks
{
    /// <summary>
    /// Used both for the key entry and as the target of the text links, so the two cannot come to
    /// name different tables.
    /// </summary>
    private const string Texts = "StringTable";

    /// <summary>Every table's first column after its name, each table found by it.</summary>
    public static readonly (string Table, string Column)[] Keys =
    [
        ("StageTable", "STAGE"), ("MonsterTable", "MONSTER_ID"), ("ItemTable", "ITEM_ID"),
        ("PackageDataTable", "PACK_DATA_ID"), ("PackageTable", "PACK_ID"), ("RewardTable", "REWARD_ID"),
        ("SkillDataTable", "SKILL_DATA_ID"), ("SkillListTable", "SKILL_LIST_ID"), ("SkillTable", "SKILL_ID"),
        ("SkillTreeTable", "SKILL_TREE_ID"), ("SkillTableID", "SKILL_TABLE_ID"), ("StatTable", "STAT_ID"),
        ("EquipTable", "EQUIP_ID"), ("EquipUpgradeTable", "EQUIP_UPGRADE_ID"), ("SpellBookTable", "SPELLBOOK_ID"),
        ("GachaTable", "GACHA_ID"), ("InventoryListTable", "INVENTORY_LIST_ID"), ("QuestDataTable", "QUEST_DATA_ID"),
        ("QuestTable", "QUEST_ID"), ("QuestListTable", "QUEST_LIST_ID"), ("SkinTable", "SKIN_ID"), ("ShopTable", "SHOP_ID"),
        ("ShopListTable", "SHOP_LIST_ID"), ("SoundTable", "SOUND_ID"), (Texts, "STRING_ID"),
    ];

    /// <summary>Only the links that the game follows; a column whose meaning hangs on a type column is checked in play.</summary>
    public static readonly TableLink[] Links =
    [
        new("StageTable", "SPAWN_MONSTER_ID", "MonsterTable", "MONSTER_ID"),
        new("StageTable", "CLEAR_REWARD_ID", "RewardTable", "REWARD_ID"),
        new("PackageTable", "PACK_DATA_ID", "PackageDataTable", "PACK_DATA_ID"),
        new("SkillListTable", "SKILL_ID", "SkillTreeTable", "SKILL_TREE_ID"),
        new("SkillTreeTable", "SKILL_ID", "SkillTable", "SKILL_ID"),
        new("SkillTable", "MAIN_SKILL_ID", "SkillDataTable", "SKILL_DATA_ID"),
        new("EquipTable", "STAT_ID", "StatTable", "STAT_ID"),
        new("SpellBookTable", "STAT_ID", "StatTable", "STAT_ID"),
        new("SkinTable", "STAT_ID", "StatTable", "STAT_ID"),
        new("GachaTable", "GET_EQUIP_ID", "EquipTable", "EQUIP_ID"),
        new("QuestDataTable", "CLEAR_REWARD_ID", "RewardTable", "REWARD_ID"),
        new("QuestTable", "QUEST_BUNDLE_ID", "QuestDataTable", "QUEST_DATA_ID"),
        new("QuestListTable", "QUEST_ID", "QuestTable", "QUEST_ID"),
        new("ShopListTable", "SHOP_ID", "ShopTable", "SHOP_ID"),
        .. TextColumns(
            ("SkillTable", "NAME"), ("SkillTable", "DESC"), ("StatTable", "DESC"), ("EquipTable", "NAME"),
            ("EquipTable", "DESC"), ("SpellBookTable", "NAME"), ("SpellBookTable", "DESC"), ("GachaTable", "NAME"),
            ("QuestDataTable", "NAME"), ("QuestDataTable", "DESC"), ("SkinTable", "NAME"), ("ShopTable", "NAME"),
            ("ShopTable", "DESC")),
    ];

    /// <summary>
    /// Select is lazy, but the spread in Links runs through it while the array is built, so the
    /// array holds finished links. Only the source varies: ("SkinTable", "NAME") becomes a link
    /// from SkinTable.NAME to StringTable.STRING_ID.
    /// </summary>
    private static IEnumerable<TableLink> TextColumns(params (string Table, string Column)[] columns) =>
        columns.Select(each => new TableLink(each.Table, each.Column, Texts, "STRING_ID"));
}
