using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The time regression's button on the battle field, and the popup that asks before it.</summary>
internal static class RebirthPopup
{
    /// <summary>By spellbook, adding up to 100. Attack speed and stage skip have few levels and come less often.</summary>
    private static readonly float[] RoulettePercents = [9, 9, 9, 9, 9, 9, 9, 5, 9, 9, 9, 5];

    public static void Add(GameLayers layers)
    {
        var rebirth = new RebirthManager
        {
            SpellBookRouletteList = [.. RoulettePercents],
            SpellBookValueList = [.. new int[RoulettePercents.Length]],
        };
        layers.Managers.With(Logic(rebirth, new RebirthSystem()));
        // Tagged as the battle field, so that a staff let go over it is thrown like any other.
        layers.Bars.With(rebirth.RebirthButtonObj = RoundButton("RebirthButton", "MENU_REBIRTH", rebirth.RebirthButton, size: 150)
            .With(Text("시간 회귀", 190, 56, SmallText).Outlined().At(0, -72))
            .Tagged(UICanvasRay.BattleTag).At(-10, 1815).Owner.Hidden());

        layers.Popups.With(rebirth.RebirthPopupUI = Popup("RebirthPopupUI", "시간 회귀", 1200, 1360,
            Picture("UI/Glow", 640, 640).Tinted(Palette.Teal with { A = 0.5f }).At(0, 370),
            Picture("Effect/MagicCircle", 430, 430).Tinted(Palette.Teal with { A = 0.6f }).At(0, 370),
            Icon("MENU_REBIRTH", 290).At(0, 370),
            Book(1, -410, 320), Book(3, -270, 430), Book(7, 270, 430), Book(11, 410, 320),
            Picture("UI/Inset", 1080, 420).At(0, -80).With(rebirth.RebirthPopupUIText = Text("", 1020, 380, size: 50)),
            Text("골드와 스킬 강화도 초기화됩니다.\n장비, 마법서, 다이아, 합성판은 그대로 남습니다.", 1080, 120, size: 40)
                .Tinted(Palette.Lilac).At(0, -375),
            Row(50,
                TextButton("RebirthPopupUIApplyButton", "시간 회귀", rebirth.RebirthPopupUIApplyButton),
                TextButton("RebirthPopupUICloseButton", "취소", rebirth.RebirthPopupUICloseButton, Teal)).At(0, -540)));
        rebirth.RebirthPopupUIText.HeadingColor = Palette.Gold;
    }

    /// <summary>A spellbook that leans away from the middle.</summary>
    private static Image Book(int id, float x, float y)
    {
        var book = Picture($"Equip/SpellBook/SpellBook{id:00}", 170, 170).At(x, y);
        book.Owner.Rotation = -x / 20;
        return book;
    }
}
