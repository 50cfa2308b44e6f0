namespace ProjectSaltmarrow.Equipment;

/// <summary>One row of the enchant screen: a skill whose levels are bought with gold.</summary>
public sealed class EnchantComponent : Component
{
    public Label EnchantText = null!, EnchantButtonText = null!;
    public Image EnchantImage = null!;
    public Button Button = null!;

    /// <summary>The button's plate with the coin on it. It is hidden at the highest level.</summary>
    public Image ButtonArt = null!;

    /// <summary>The plate while the player has the gold, and while not.</summary>
    public Sprite? AffordableSprite, TooDearSprite;

    /// <summary>The gold that level 1 costs, and the factor on it for each further level.</summary>
    public double EnchantCost, EnchantCostLPer;

    public int EnchantMaxLevel;

    /// <summary>The row's slot in <see cref="WizardTableData.EnchantList"/>.</summary>
    public int EnchantListCount;

    public int GetSkillTableID;

    /// <summary>For each line of values, the effect of one level.</summary>
    public List<float> SkillInfoValue = [];

    /// <summary>The number format of those values.</summary>
    public string DecimalPoint = "";

    private string _description = "", _unit = "";

    /// <summary>The price is worked out once for each level: the screen asks for it every step.</summary>
    private ((int, double, double) Terms, double Gold) _price = ((-1, 0, 0), 0);

    public int Level
    {
        get => IOManager.Instance.WizardTableDataClass.EnchantList[EnchantListCount];
        internal set => IOManager.Instance.WizardTableDataClass.EnchantList[EnchantListCount] = value;
    }

    /// <summary>The gold that the next level costs.</summary>
    public double Price
    {
        get
        {
            var terms = (Level, EnchantCost, EnchantCostLPer);
            if (_price.Terms != terms)
                _price = (terms, LevelPrice.Of(EnchantCost, (float)EnchantCostLPer, Level));
            return _price.Gold;
        }
    }

    public bool IsAtMaxLevel => Level >= EnchantMaxLevel;

    public bool CanEnchant => !IsAtMaxLevel && IOManager.Instance.Gold >= Price;

    internal void Bind(SkillTable skill)
    {
        var tables = SetDesignDatabase.Instance;
        Owner.Name = tables.Text(skill.Name);
        (EnchantCost, EnchantCostLPer) = (skill.Skill_Enchant_Item_Count[0], skill.Skill_Enchant_Item_L_Per[0]);
        (EnchantMaxLevel, EnchantListCount, GetSkillTableID) = (skill.Max_Level, skill.Enchant_List, skill.Skill_ID);
        (SkillInfoValue, DecimalPoint) = (skill.Skill_Info_Value, skill.Decimal_Point);
        _description = tables.Text(skill.Desc);
        _unit = tables.MainSkillData(skill.Skill_ID).Value_Is_Rate == 1 ? "%" : "";
        EnchantImage.Sprite = Resources.Sprite($"Icon/{skill.Icon}");
        Redraw();
    }

    internal void Redraw()
    {
        var values = SkillInfoValue.Select(value => NowAndNext(level => (value * level).ToString(DecimalPoint) + _unit));
        EnchantText.Text = $"{_description}\n레벨 {NowAndNext(level => $"{level}")}\n{string.Join('\n', values)}";
        EnchantButtonText.Text = IsAtMaxLevel ? "MAX" : $"강화\n  {CNLClass.ToCurrentString(Price)}";
        ButtonArt.Owner.SetActive(!IsAtMaxLevel);
    }

    internal void ShowAffordability() => ButtonArt.Sprite = CanEnchant ? AffordableSprite : TooDearSprite;

    private string NowAndNext(Func<int, string> textAt) =>
        IsAtMaxLevel ? textAt(Level) : $"{textAt(Level)} ▶ {textAt(Level + 1)}";
}
