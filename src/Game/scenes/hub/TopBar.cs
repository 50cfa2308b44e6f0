/*
 * Builds the upper part of the hub: the currency counters, menu buttons, floating kill gold text,
 * unsaved mark and buff icons. Add creates the goods manager first, because the kill gold label is
 * assigned to it during the build. Pieces that come and go start hidden and are kept in hub or
 * manager fields so that they can be shown later.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>Gold and diamonds, the menu buttons, and under them the icons of the running buffs.</summary>
internal static class TopBar
{
    public const float Y = 2485;

    /// <summary>The leftmost menu button, which the postbox adds.</summary>
    public const float PostboxX = 235;

    private static readonly Color Ember = Color.FromHex("#ff8a3d");

    /// <summary>
    /// Round buttons are 124 wide, so this leaves 10 between them; the three placed here stand at x
    /// 369, 503 and 637.
    /// </summary>
    private const float MenuPitch = 134;

    /// <summary>Right of the stage caption, clear of the help button.</summary>
    private const float UnsavedMarkX = 375, StageCaptionY = 2365;

    public static void Add(GameLayers layers)
    {
        var (hub, goods) = (layers.Hub, new GoodsManager());
        layers.Managers.With(Logic(goods, new GoodsSystem()));
        // The diamond counter ends at -75 + 220 = 145 and the postbox button begins at 235 - 62 =
        // 173, so a wider counter has 28 to grow into. The buff grid has three columns, which puts
        // six icons in two rows.
        layers.Bars.With(
            Logic(new GoodsEntity()).At(0, Y).With(
                // Gold is written in at most seven characters; diamonds take ten digits at the largest count.
                Counter("GoldText", "ITEM_GOLD", 360).At(-505, 0),
                Counter("DiaText", "ITEM_DIAMOND", 440).At(-75, 0)),
            Group("KillGold",
                goods.MonsterKillGoldText = Text("", 300, 70, size: 50).Tinted(Palette.Gold).Outlined().Hidden()
                    .Carrying(new UIMoveEffect { MoveSpeedX = -40, MoveSpeedY = 110, MaxTime = 1 })).At(-250, 2185),
            hub.UnsavedMark = UnsavedMark().At(UnsavedMarkX, StageCaptionY),
            RoundButton("SkinButton", "MENU_SKIN", hub.SkinButton).At(PostboxX + MenuPitch, Y),
            RoundButton("RankingButton", "MENU_RANKING", hub.RankingButton).At(PostboxX + (2 * MenuPitch), Y),
            RoundButton("OptionButton", "MENU_OPTION", hub.OptionButton).At(PostboxX + (3 * MenuPitch), Y),
            RoundButton("TutorialButton", "MENU_HELP", hub.TutorialButton, size: 100).At(PostboxX + (3 * MenuPitch), Y - 125),
            Group("Buffs",
                    hub.BuffIcon1 = BuffIcon("BUFF_ATK", out hub.BuffIcon1Text),
                    hub.BuffIcon2 = BuffIcon("BUFF_ATKSPD", out hub.BuffIcon2Text),
                    hub.BuffIcon3 = BuffIcon("BUFF_CRI", out hub.BuffIcon3Text),
                    hub.BuffIcon4 = BuffIcon("BUFF_AUTOMERGE", out hub.BuffIcon4Text),
                    hub.BuffIcon5 = BuffIcon("BUFF_SKIP", out hub.BuffIcon5Text),
                    hub.BuffIcon6 = BuffIcon("BUFF_GOLD", out hub.BuffIcon6Text))
                .Anchored(Anchor.Top).At(-540, 2432).Carrying(new GridLayout(columns: 3, new Vector2(116, 122))));
    }

    /// <summary>
    /// The icon sticks out 26 past the pill's left end, and the number begins 10 right of the icon
    /// at any width. The name belongs to the label carrying the GoodsComponent, not to the pill.
    /// </summary>
    private static Image Counter(string name, string icon, float width) => Picture("UI/Pill", width, 84).With(
        Icon(icon, 104).At((-width / 2) + 26, 0),
        Text("0", width - 120, 70, size: 50).Aligned(Anchor.Right).Named(name).At(28, 0).Carrying(new GoodsComponent()));

    private static SceneObject UnsavedMark() => Picture("UI/Pill", 250, 70).Named("UnsavedMark").With(
        Text("저장 안 됨", 220, 56, SmallText).Tinted(Ember).Outlined()).Owner.Hidden();

    /// <summary>
    /// The minutes hang 16 below the plate (-44 - 24 against -52), which the grid's row pitch of
    /// 122 leaves room for.
    /// </summary>
    private static SceneObject BuffIcon(string icon, out Label minutes) =>
        Picture("UI/ButtonRound", 104, 104)
            .With(Icon(icon, 72).At(0, 4), minutes = Text("", 140, 48, SmallText).Outlined().At(0, -44)).Owner.Hidden();
}
