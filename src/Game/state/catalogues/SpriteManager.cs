namespace ProjectSaltmarrow.Spr.Manager;

/// <summary>The shared pictures and skeletons. A resource that is missing leaves its place empty.</summary>
public sealed class SpriteManager : Singleton<SpriteManager>
{
    public const string EmptySpriteName = "EmptyImage";

    public readonly Sprite?[] EmptySprite = Load("UI/", EmptySpriteName);

    /// <summary>Gold, diamond, draw ticket.</summary>
    public readonly Sprite?[] GoodsSprite = new Sprite?[3];

    /// <summary>A sub-tab: off, on.</summary>
    public readonly Sprite?[] ButtonSprite = Load("UI/Tab", "Off", "On");

    /// <summary>A switch or a quest's button: off, on or in progress, ready.</summary>
    public readonly Sprite?[] OtherButtonSprite = Load("UI/Button", "Grey", "Teal", "Orange");

    public readonly Sprite?[] CheckButtonSprite = Load("UI/Check", "Off", "On");

    /// <summary>The board's staffs, by level − 1.</summary>
    public readonly Sprite?[] MergeSkillSprite = new Sprite?[30];

    /// <summary>By rune number − 1.</summary>
    public readonly Sprite?[] MergeRuneSprite = new Sprite?[5];

    /// <summary>By gift kind − 1.</summary>
    public readonly Sprite?[] Merge50EffectSprite = new Sprite?[6];

    /// <summary>The first is the monster of stage 1.</summary>
    public readonly Sprite?[] MonsterSprite = [.. Resources.Sprites("Monster").OrderBy(each => !each.Name.StartsWith("Monster"))];

    public readonly Sprite?[] DungeonMonsterSprite = Load("Monster/", "Dungeon");
    public readonly Sprite?[] DropGoldSprite = Load("Battle/", "Coin");
    public readonly Sprite?[] WeaponSprite = [.. Resources.Sprites("Equip/Weapon")];
    public readonly Sprite?[] RobeSprite = [.. Resources.Sprites("Equip/Robe")];
    public readonly Sprite?[] RingSprite = [.. Resources.Sprites("Equip/Ring")];
    public readonly Sprite?[] SpellBookSprite = [.. Resources.Sprites("Equip/SpellBook")];

    /// <summary>By grade − 1.</summary>
    public readonly Sprite?[] EquipImageBackGradeSprite = Load("Equip/Frame/Grade", Numbers(6));

    /// <summary>Daily, challenge.</summary>
    public readonly Sprite?[] QuestImageSprite = new Sprite?[2];

    public readonly Sprite?[] BackgroundSprite = [.. Resources.Sprites("Background")];
    public readonly Sprite?[] TutorialSprite = Load("Tutorial/Page", Numbers(5));

    /// <summary>By board level − 1.</summary>
    public readonly SkeletonData?[] MergeSkillSkeleton =
        [.. Numbers(MergeComponent.MaxLevel).Select(level => Resources.Skeleton($"Merge/Level{level}"))];

    public readonly SkeletonData?[] WizardSkeleton = [Resources.Skeleton("Wizard")];

    /// <summary>The first picture of that name, or null.</summary>
    public static Sprite? Named(Sprite?[] pictures, string name) => Array.Find(pictures, each => each?.Name == name);

    public void OnIconSetting()
    {
        const string Icon = "Icon/UI_ICON_";
        Load(Icon + "ITEM_", "GOLD", "DIAMOND", "TICKET_EQUIP").CopyTo(GoodsSprite);
        Load("Icon/Merge/UI_ICON_SKILL_MERGE_LV", Numbers(MergeSkillSprite.Length)).CopyTo(MergeSkillSprite);
        Load(Icon + "SKILL_RUNE_", "FLAME", "CHAOS", "THUNDER", "TIME", "CRITICAL").CopyTo(MergeRuneSprite);
        Load(Icon, "PACKAGE_PILEOFGOLD", "PACKAGE_GOLDPOUCH", "PACKAGE_CRATE",
            "SKILL_AWAKEN_ATK", "SKILL_AWAKEN_ATKSPD", "SKILL_AWAKEN_CRI").CopyTo(Merge50EffectSprite);
        Load(Icon + "QUEST_", "DAILY", "CHALLENGE").CopyTo(QuestImageSprite);
    }

    protected override void OnFirstFrame() => OnIconSetting();

    private static Sprite?[] Load(string prefix, params string[] names) =>
        [.. names.Select(name => Resources.Sprite(prefix + name))];

    private static string[] Numbers(int count) => [.. Enumerable.Range(1, count).Select(number => $"{number}")];
}
