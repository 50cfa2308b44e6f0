namespace ProjectSaltmarrow.Equipment;

/// <summary>
/// What equipment and spellbooks share: values from the tables, a card in a list, and a copy of the saved record, which
/// <see cref="EquipManager.OnUpdateEquipInventory"/> writes back. The object's name is the item's display name.
/// </summary>
public abstract class CollectionItem : Component
{
    private static readonly Color UnownedTint = new(0.5f, 0.48f, 0.56f);

    // One entry for each stat: its id, its kind (see StatKind), its value at level 1 and what each further level adds.
    public readonly List<int> Equip_Stat_ID = [];
    public readonly List<float> Equip_Stat_Value_Type = [], Equip_Stat = [], Equip_Stat_L_Per = [];

    public int Equip_Value_is_Rate;

    public Image EquipImageBack = null!, EquipImage = null!, EquipGauge = null!;
    public Label EquipText = null!, EquipGradeText = null!, EquipGradeStarText = null!, EquipGaugeText = null!;
    public SceneObject MaxLevelMarker = null!;

    public int EquipGrade, EquipGradeStar, EquipMaxLevel;

    /// <summary>The copies that one merge uses up; 0 for an item that does not merge.</summary>
    public int EquipUpgradeCount;

    /// <summary>What quests match against.</summary>
    public int EquipGroup;

    public string EquipDesc = "", EquipIconName = "";

    public abstract bool IsOwned { get; protected set; }
    public abstract int Copies { get; internal set; }
    public abstract int Level { get; internal set; }

    public bool IsAtMaxLevel => Level >= EquipMaxLevel;

    public bool HasCopiesToMerge => EquipUpgradeCount != 0 && Copies >= EquipUpgradeCount;

    public string LevelText => $"LV {Level}";

    public float StatValue(int stat) => Equip_Stat[stat] + (Equip_Stat_L_Per[stat] * (Level - 1));

    /// <summary>A first copy makes it owned, at level 1. Follow with <see cref="EquipManager.CommitItemChanges"/>.</summary>
    public void AddCopies(int count)
    {
        if (count <= 0)
            return;
        Copies = Saturating.Sum(Copies, count);
        if (IsOwned)
            return;
        (IsOwned, Level) = (true, 1);
        ShowOwnership();
    }

    /// <summary>Fills a gauge with the copies held out of those that a merge takes. It turns orange when they suffice.</summary>
    internal void ShowCopies(Image gauge, Label text)
    {
        gauge.Fill = EquipUpgradeCount == 0 ? 1 : (float)Copies / EquipUpgradeCount;
        gauge.Sprite = Resources.Sprite(HasCopiesToMerge ? "UI/GaugeOrange" : "UI/GaugeTeal");
        text.Text = $"{Copies}/{EquipUpgradeCount}";
    }

    internal void Redraw()
    {
        EquipText.Text = LevelText;
        MaxLevelMarker.SetActive(IsOwned && IsAtMaxLevel);
        ShowCopies(EquipGauge, EquipGaugeText);
    }

    private protected void Describe(string nameId, string descId, string icon, Sprite?[] icons, List<int> statIds)
    {
        var tables = SetDesignDatabase.Instance;
        Owner.Name = tables.Text(nameId);
        EquipDesc = tables.Text(descId);
        EquipIconName = icon;
        EquipImage.Sprite = SpriteManager.Named(icons, icon) ?? EquipImage.Sprite;
        foreach (var stat in statIds.Select(tables.Stat))
        {
            Equip_Stat_ID.Add(stat.Stat_ID);
            Equip_Stat_Value_Type.Add(stat.Stat_Value_Type);
            Equip_Stat.Add(stat.Stat_Value);
            Equip_Stat_L_Per.Add(stat.Value_L_Per);
            Equip_Value_is_Rate = stat.Value_is_Rate;
        }
        ShowOwnership();
        Redraw();
    }

    private void ShowOwnership()
    {
        Owner.Get<Button>().Interactable = IsOwned;
        EquipImage.Color = IsOwned ? Color.White : Color.Black;
        foreach (var part in (Graphic[])[Owner.Get<Image>(), EquipImageBack, EquipGauge])
            part.Color = IsOwned ? Color.White : UnownedTint;
        foreach (var text in (Label[])[EquipText, EquipGaugeText, EquipGradeStarText])
            text.Color = text.Color with { A = IsOwned ? 1 : 0.4f };
    }
}
