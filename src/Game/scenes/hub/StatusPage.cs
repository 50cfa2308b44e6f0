/*
 * Builds the scrolling list of the wizard's values and leaves one empty label per line in a hub
 * field, to be filled later. Build makes the scroll list, then adds the stage line and the three
 * groups in the order they appear on screen. Each group method returns a heading followed by its
 * lines, and Stat makes a line and hands out its value label. The design database must be loaded
 * before Build runs, because skill names are read from it while the lines are made.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The wizard's numbers, one to a line.</summary>
internal static class StatusPage
{
    /// <summary>
    /// A line of 1070 fits the 1120 wide list with 25 to spare at each side.
    /// </summary>
    private const float LineWidth = 1070, LineHeight = 96;

    public static SceneObject Build(GameSceneManager hub)
    {
        // The cell pitch is 96 + 8 = 104, which leaves 8 between cards. ScrollList assigns the
        // content field through its out argument, so this call must come before the lines are
        // added.
        var view = ScrollList("OptionPopupUIStatusListView", OptionPopup.PageWidth - 20, OptionPopup.PageHeight - 20,
            out hub.OptionPopupUIStatusContentRectTr, LineHeight + 8);
        hub.OptionPopupUIStatusContentRectTr
            .With(Stat("TAB_STAGE", "최고 스테이지", out hub.OptionPopupUIStageStatusInfoText))
            .With(AutomaticAttack(hub)).With(Merging(hub)).With(Loot(hub))
            .IsUnfolded = false;
        return view;
    }

    /// <summary>
    /// Each entry both adds a line and fills a hub field, so icon, caption and field must be kept
    /// matched by hand; a swapped field would put a right number under a wrong caption. The out
    /// arguments also mean that these hub members must be fields, not properties.
    /// </summary>
    private static INode[] AutomaticAttack(GameSceneManager hub) =>
    [
        Heading("일반 공격"),
        Stat("SKILL_FIREBALL", $"{SkillName(0)} 공격력", out hub.OptionPopupUIFireballStatusInfoText),
        Stat("SKILL_AUTO1", $"{SkillName(1)} 공격력", out hub.OptionPopupUIAutoSkill1StatusInfoText),
        Stat("SKILL_AUTO2", $"{SkillName(2)} 공격력", out hub.OptionPopupUIAutoSkill2StatusInfoText),
        Stat("SKILL_AUTO3", $"{SkillName(3)} 공격력", out hub.OptionPopupUIAutoSkill3StatusInfoText),
        Stat("SKILL_AUTO4", $"{SkillName(4)} 공격력", out hub.OptionPopupUIAutoSkill4StatusInfoText),
        Stat("SKILL_AUTO5", $"{SkillName(5)} 공격력", out hub.OptionPopupUIAutoSkill5StatusInfoText),
        Stat("SKILL_ATK", "공격력 증가", out hub.OptionPopupUIAutoSkillDamageStatusInfoText),
        Stat("SKILL_ATKSPD", "공격 속도 증가", out hub.OptionPopupUIAutoSkillAttackSpeedStatusInfoText),
        Stat("SKILL_CRI_RATE", "크리티컬 확률", out hub.OptionPopupUIAutoSkillCriticalRateStatusInfoText),
        Stat("SKILL_CRI_DMG", "크리티컬 피해", out hub.OptionPopupUIAutoSkillCriticalDmgStatusInfoText),
        Stat("SKILL_FIREBALL", $"{SkillName(0)} 발동 확률", out hub.OptionPopupUIFireballRateStatusInfoText),
        Stat("SKILL_AUTO1", $"{SkillName(1)} 발동 확률", out hub.OptionPopupUIAutoSkill1RateStatusInfoText),
        Stat("SKILL_AUTO2", $"{SkillName(2)} 발동 확률", out hub.OptionPopupUIAutoSkill2RateStatusInfoText),
        Stat("SKILL_AUTO3", $"{SkillName(3)} 발동 확률", out hub.OptionPopupUIAutoSkill3RateStatusInfoText),
        Stat("SKILL_AUTO4", $"{SkillName(4)} 발동 확률", out hub.OptionPopupUIAutoSkill4RateStatusInfoText),
        Stat("SKILL_AUTO5", $"{SkillName(5)} 발동 확률", out hub.OptionPopupUIAutoSkill5RateStatusInfoText),
    ];

    /// <summary>
    /// Rune fields carry only a number, so this list is where the pairing shows: 1 flame, 2 chaos,
    /// 3 thunder, 4 time, 5 critical.
    /// </summary>
    private static INode[] Merging(GameSceneManager hub) =>
    [
        Heading("합성 공격"),
        Stat("SKILL_SPAWN_LEVEL", "지팡이 생성 레벨", out hub.OptionPopupUIStartMergeLevelStatusInfoText),
        Stat("SKILL_SPAWN_TIME", "지팡이 생성 시간", out hub.OptionPopupUICreateMergeStatusInfoText),
        Stat("SKILL_MERGE_ATK", "공격력 증가", out hub.OptionPopupUIMergeSkillDamageStatusInfoText),
        Stat("SKILL_MERGE_CRI_RATE", "크리티컬 확률", out hub.OptionPopupUIMergeSkillCriticalRateStatusInfoText),
        Stat("SKILL_MERGE_CRI_DMG", "크리티컬 피해", out hub.OptionPopupUIMergeSkillCriticalDmgStatusInfoText),
        Stat("TAB_STAGE", "지팡이 등장 확률", out hub.OptionPopupUIMergeSkillRateStatusInfoText),
        Stat("SKILL_RUNE_FLAME", "화염 룬 등장 확률", out hub.OptionPopupUIMergeRune1RateStatusInfoText),
        Stat("SKILL_RUNE_CHAOS", "혼돈 룬 등장 확률", out hub.OptionPopupUIMergeRune2RateStatusInfoText),
        Stat("SKILL_RUNE_THUNDER", "뇌우 룬 등장 확률", out hub.OptionPopupUIMergeRune3RateStatusInfoText),
        Stat("SKILL_RUNE_TIME", "시간 룬 등장 확률", out hub.OptionPopupUIMergeRune4RateStatusInfoText),
        Stat("SKILL_RUNE_CRITICAL", "크리티컬 룬 등장 확률", out hub.OptionPopupUIMergeRune5RateStatusInfoText),
    ];

    /// <summary>
    /// The numbered effect fields run 1 to 6 from the gold pile to the critical gift; the kill gold
    /// and stage skip lines stand outside that numbering.
    /// </summary>
    private static INode[] Loot(GameSceneManager hub) =>
    [
        Heading("보상과 선물"),
        Stat("SKILL_KILL_GOLD", "처치 골드 증가", out hub.OptionPopupUIMonsterKillGoldStatusInfoText),
        Stat("PACKAGE_PILEOFGOLD", "금화 더미 확률", out hub.OptionPopupUIMerge50Effect1RateStatusInfoText),
        Stat("PACKAGE_GOLDPOUCH", "금화 주머니 확률", out hub.OptionPopupUIMerge50Effect2RateStatusInfoText),
        Stat("PACKAGE_CRATE", "장비 상자 확률", out hub.OptionPopupUIMerge50Effect3RateStatusInfoText),
        Stat("SKILL_AWAKEN_ATK", "공격력 3배 선물 확률", out hub.OptionPopupUIMerge50Effect4RateStatusInfoText),
        Stat("SKILL_AWAKEN_ATKSPD", "공격 속도 3배 선물 확률", out hub.OptionPopupUIMerge50Effect5RateStatusInfoText),
        Stat("SKILL_AWAKEN_CRI", "크리티컬 100% 선물 확률", out hub.OptionPopupUIMerge50Effect6RateStatusInfoText),
        Stat("BUFF_SKIP", "스테이지 스킵 확률", out hub.OptionPopupUISkip1StageRateStatusInfoText),
    ];

    /// <summary>
    /// The argument is a place in the skill table, not an id, so the table's first six entries must
    /// stay in the order the captions expect. The name found there is passed through the database's
    /// Text to get the words shown.
    /// </summary>
    private static string SkillName(int position) =>
        SetDesignDatabase.Instance.Text(SetDesignDatabase.Instance.SkillTableList[position].Name);

    /// <summary>
    /// The text is aligned to the top to make room for the divider, which reaches down to -46 and
    /// so stays inside the 104 high cell.
    /// </summary>
    private static Label Heading(string title) =>
        Text(title, LineWidth, 80, size: 50).Aligned(Anchor.Top).Tinted(Palette.Teal)
            .With(Picture("UI/Divider", 900, 24).At(0, -34));

    /// <summary>
    /// The caption box ends at -105 + 310 = 205, just where the value box begins (355 - 150), so
    /// widening either one means moving the other.
    /// </summary>
    private static Image Stat(string icon, string caption, out Label value) => Picture("UI/Card", LineWidth, LineHeight).With(
        Icon(icon, 76).At(-475, 0),
        Text(caption, 620, 70, size: 42).Aligned(Anchor.Left).At(-105, 0),
        value = Text("", 300, 70).Aligned(Anchor.Right).Tinted(Palette.Gold).At(355, 0));
}
