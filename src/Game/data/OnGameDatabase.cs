namespace ProjectSaltmarrow.Design.Database;

/// <summary>The working copies of skill, package and quest data, derived from the table store on the first frame.</summary>
public sealed partial class OnGameDatabase : Singleton<OnGameDatabase>
{
    /// <summary>One row for each skill-data id of each skill. Only the wizard's recompute writes them.</summary>
    public readonly List<SkillDataTable> OnGameSkillDataTableList = [];
    public readonly List<PackageDataTable> OnGamePackageDataTableList = [];
    public readonly List<QuestDataTable> OnGameQuestDataTableList = [];

    public SkillDataTable SkillData(int id) => OnGameSkillDataTableList.FirstWith(id, static row => row.Skill_Data_ID);

    public PackageDataTable PackageData(int id) => OnGamePackageDataTableList.FirstWith(id, static row => row.Pack_Data_ID);

    public QuestDataTable QuestData(int id) => OnGameQuestDataTableList.FirstWith(id, static row => row.Quest_Data_ID);

    /// <summary>Fills the three lists.</summary>
    /// <exception cref="KeyNotFoundException">A skill, package or quest names a row that the store lacks.</exception>
    public void DeriveFrom(SetDesignDatabase store)
    {
        foreach (var skill in store.SkillTableList)
        {
            foreach (var (position, id) in skill.Main_Skill_ID.Index())
                OnGameSkillDataTableList.Add(store.SkillData(id).WorkingCopy(skill, skill.Reference_ID[position]));
        }
        foreach (var package in store.PackageTableList)
            OnGamePackageDataTableList.Add(store.PackageData(package.Pack_Data_ID).WorkingCopy());
        foreach (var quest in store.QuestTableList)
            OnGameQuestDataTableList.AddRange(quest.Quest_Bundle_ID.Select(id => store.QuestData(id).WorkingCopy(quest)));
    }

    protected override void OnFirstFrame() => DeriveFrom(SetDesignDatabase.Instance);
}
