namespace ProjectSaltmarrow.Design.Database;

// Of two rows with one key the earlier wins. A key without a row throws KeyNotFoundException, naming table and key.
public sealed partial class SetDesignDatabase
{
    private const int DiamondRow = 1;
    private const int TicketRow = 2;

    public int DiaCap => ItemTableList[DiamondRow].Max_Count;

    public int TicketCap => ItemTableList[TicketRow].Max_Count;

    internal bool HasGoodsCaps => ItemTableList.Count > TicketRow;

    public StageTable Stage(int stage) => StageTableList.FirstWith(stage, static row => row.Stage);

    public MonsterTable Monster(int id) => MonsterTableList.FirstWith(id, static row => row.Monster_ID);

    public RewardTable Reward(int id) => RewardTableList.FirstWith(id, static row => row.Reward_ID);

    public SkillTable Skill(int id) => SkillTableList.FirstWith(id, static row => row.Skill_ID);

    /// <summary>The stored row, which no enchant changes.</summary>
    public SkillDataTable SkillData(int id) => SkillDataTableList.FirstWith(id, static row => row.Skill_Data_ID);

    /// <summary>The stored main data row of a skill.</summary>
    public SkillDataTable MainSkillData(int skillId) => SkillData(Skill(skillId).Main_Skill_ID[0]);

    public SkillTreeTable SkillTree(int id) => SkillTreeTableList.FirstWith(id, static row => row.Skill_Tree_ID);

    public StatTable Stat(int id) => StatTableList.FirstWith(id, static row => row.Stat_ID);

    public GachaTable Gacha(int id) => GachaTableList.FirstWith(id, static row => row.Gacha_ID);

    public ShopTable Shop(int id) => ShopTableList.FirstWith(id, static row => row.Shop_ID);

    public QuestTable Quest(int id) => QuestTableList.FirstWith(id, static row => row.Quest_ID);

    public QuestDataTable QuestData(int id) => QuestDataTableList.FirstWith(id, static row => row.Quest_Data_ID);

    public SoundTable Sound(int id) => SoundTableList.FirstWith(id, static row => row.Sound_ID);

    /// <summary>A text as it is shown, with its line breaks.</summary>
    public string Text(string stringId) =>
        StringTableList.FirstWith(stringId, static row => row.String_ID).Korean.Replace("\\n", "\n");

    internal PackageDataTable PackageData(int id) => PackageDataTableList.FirstWith(id, static row => row.Pack_Data_ID);
}
