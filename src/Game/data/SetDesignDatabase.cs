/*
 * Copies the design tables from their row classes into plain lists of records. Creating the
 * singleton runs OnCreated, which calls SetDesignDB; there each Design_ class walks its rows
 * through ForEachEntity, and ToRecord turns a row into the record that goes onto the matching
 * list. Position in a list carries meaning, because some records are paired by it, so rows must be
 * added in the order in which they are walked. The load has to run just once, as nothing here
 * empties a list.
 */
namespace ProjectSaltmarrow.Design.Database;

/// <summary>The table store: every design table as a list of plain records in stored order. Read-only once created.</summary>
public sealed partial class SetDesignDatabase : Singleton<SetDesignDatabase>
{
    /// <summary>
    /// The readonly keyword fixes only the reference. The contents can still be changed by code
    /// that reaches this list, so callers must treat it as read-only themselves; the same goes for
    /// the lists below.
    /// </summary>
    public readonly List<StageTable> StageTableList = [];
    public readonly List<MonsterTable> MonsterTableList = [];
    public readonly List<ItemTable> ItemTableList = [];
    public readonly List<PackageDataTable> PackageDataTableList = [];
    public readonly List<PackageTable> PackageTableList = [];
    public readonly List<RewardTable> RewardTableList = [];
    public readonly List<SkillDataTable> SkillDataTableList = [];
    public readonly List<SkillListTable> SkillListTableList = [];
    public readonly List<SkillTable> SkillTableList = [];
    public readonly List<SkillTreeTable> SkillTreeTableList = [];
    public readonly List<SkillTableID> SkillTableIDList = [];
    public readonly List<StatTable> StatTableList = [];
    /// <summary>
    /// Ids count from 1 in table order, so the record with Equip_ID 5 stands at index 4, and its
    /// merge rule stands at index 4 of EquipUpgradeTableList.
    /// </summary>
    public readonly List<EquipTable> EquipTableList = [];
    public readonly List<EquipUpgradeTable> EquipUpgradeTableList = [];
    public readonly List<SpellBookTable> SpellBookTableList = [];
    public readonly List<GachaTable> GachaTableList = [];
    public readonly List<InventoryListTable> InventoryListTableList = [];
    public readonly List<QuestDataTable> QuestDataTableList = [];
    public readonly List<QuestTable> QuestTableList = [];
    public readonly List<QuestListTable> QuestListTableList = [];
    public readonly List<SkinTable> SkinTableList = [];
    public readonly List<ShopTable> ShopTableList = [];
    public readonly List<ShopListTable> ShopListTableList = [];
    public readonly List<SoundTable> SoundTableList = [];
    public readonly List<StringTable> StringTableList = [];

    /// <summary>
    /// Appends without clearing: a second call would add the rows again, so a table of 3 rows would
    /// grow to 6 records and a count or a search would see duplicates.
    /// </summary>
    public void SetDesignDB()
    {
        Design_Monster_Table.ForEachEntity(row => MonsterTableList.Add(row.ToRecord()));
        Design_Stage_Table.ForEachEntity(row => StageTableList.Add(row.ToRecord()));
        Design_Item_Table.ForEachEntity(row => ItemTableList.Add(row.ToRecord()));
        Design_Package_Data_Table.ForEachEntity(row => PackageDataTableList.Add(row.ToRecord()));
        Design_Package_Table.ForEachEntity(row => PackageTableList.Add(row.ToRecord()));
        Design_Reward_Table.ForEachEntity(row => RewardTableList.Add(row.ToRecord()));
        Design_Skill_Data_Table.ForEachEntity(row => SkillDataTableList.Add(row.ToRecord()));
        Design_Skill_List_Table.ForEachEntity(row => SkillListTableList.Add(row.ToRecord()));
        Design_Skill_Table.ForEachEntity(row => SkillTableList.Add(row.ToRecord()));
        Design_Skill_Tree_Table.ForEachEntity(row => SkillTreeTableList.Add(row.ToRecord()));
        Design_Skill_Table_ID.ForEachEntity(row => SkillTableIDList.Add(row.ToRecord()));
        Design_Stat_Table.ForEachEntity(row => StatTableList.Add(row.ToRecord()));
        // This line and the next could swap places, since both ToRecord methods read only their
        // own row. What must hold is the row order inside each table, which pairs the two lists.
        Design_Equip_Table.ForEachEntity(row => EquipTableList.Add(row.ToRecord()));
        Design_Equip_Upgrade_Table.ForEachEntity(row => EquipUpgradeTableList.Add(row.ToRecord()));
        Design_SpellBook_Table.ForEachEntity(row => SpellBookTableList.Add(row.ToRecord()));
        Design_Gacha_Table.ForEachEntity(row => GachaTableList.Add(row.ToRecord()));
        Design_Inventory_List_Table.ForEachEntity(row => InventoryListTableList.Add(row.ToRecord()));
        Design_Quest_Data_Table.ForEachEntity(row => QuestDataTableList.Add(row.ToRecord()));
        Design_Quest_Table.ForEachEntity(row => QuestTableList.Add(row.ToRecord()));
        Design_Quest_List_Table.ForEachEntity(row => QuestListTableList.Add(row.ToRecord()));
        Design_Skin_Table.ForEachEntity(row => SkinTableList.Add(row.ToRecord()));
        Design_Shop_Table.ForEachEntity(row => ShopTableList.Add(row.ToRecord()));
        Design_Shop_List_Table.ForEachEntity(row => ShopListTableList.Add(row.ToRecord()));
        Design_Sound_Table.ForEachEntity(row => SoundTableList.Add(row.ToRecord()));
        Design_String_Table.ForEachEntity(row => StringTableList.Add(row.ToRecord()));
    }

    /// <summary>
    /// Field initializers run before the base constructor's body, so the lists already exist
    /// whenever the base class calls this.
    /// </summary>
    protected override void OnCreated() => SetDesignDB();
}
