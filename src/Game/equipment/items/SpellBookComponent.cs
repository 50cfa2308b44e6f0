namespace ProjectSaltmarrow.Equipment;

/// <summary>A spellbook. Owning it gives the bonus of its first stat, and merging its copies raises its level.</summary>
public sealed class SpellBookComponent : CollectionItem
{
    public readonly SpellBookTableData SpellBookTableData = new();

    public int SpellBook_ID;

    /// <summary>What its first stat strengthens; see <see cref="StatTarget"/>.</summary>
    public int SpellBook_Ref_Type;

    public Label NameText = null!;

    public override bool IsOwned
    {
        get => SpellBookTableData.SpellBookGetCheck;
        protected set => SpellBookTableData.SpellBookGetCheck = value;
    }

    public override int Copies
    {
        get => SpellBookTableData.SpellBookCount;
        internal set => SpellBookTableData.SpellBookCount = value;
    }

    public override int Level
    {
        get => SpellBookTableData.SpellBookEnchant;
        internal set => SpellBookTableData.SpellBookEnchant = value;
    }

    public bool CanMerge => HasCopiesToMerge && !IsAtMaxLevel;

    /// <summary>False for a stat that is aimed at something which its kind cannot strengthen.</summary>
    internal bool HasStatLine => Equip_Stat_Value_Type[0] switch
    {
        StatKind.Attack => SpellBook_Ref_Type is (>= StatTarget.Fireball and <= StatTarget.Skill5) or StatTarget.MergeAttacks,
        StatKind.AttackSpeed => SpellBook_Ref_Type is StatTarget.AutoAttacks,
        StatKind.CriticalDamage => SpellBook_Ref_Type is StatTarget.AutoAttacks or StatTarget.MergeAttacks,
        _ => true,
    };

    private SpellBookTableData Saved => IOManager.Instance.SpellBookTableDataList[SpellBook_ID - 1];

    /// <param name="position">The row's position in its table.</param>
    internal void Bind(SpellBookTable row, int position)
    {
        (SpellBook_ID, EquipGroup) = (row.SpellBook_ID, row.Group);
        (EquipMaxLevel, EquipUpgradeCount) = (row.Max_Level, row.Upgrade_Count);
        SpellBook_Ref_Type = SetDesignDatabase.Instance.Stat(row.Stat_ID[0]).Reference_Type;
        SpellBookTableData.SpellBookNumber = IOManager.Instance.SpellBookTableDataList[position].SpellBookNumber;
        (IsOwned, Copies, Level) = (Saved.SpellBookGetCheck, Saved.SpellBookCount, Saved.SpellBookEnchant);

        Describe(row.Name, row.Desc, row.Icon, SpriteManager.Instance.SpellBookSprite, row.Stat_ID);
        NameText.Text = Owner.Name;
    }

    internal void WriteBack() =>
        (Saved.SpellBookGetCheck, Saved.SpellBookCount, Saved.SpellBookEnchant) = (IsOwned, Copies, Level);
}
