/*
 * Creates the dungeon manager and ties it to its controls. Each text, picture or object that the
 * manager changes is stored in one of its fields by the same expression that places it in the
 * scene, and the buttons call the manager's methods.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The floor panel and the retire button on the battle field, and the result popup.</summary>
internal static class DungeonScreen
{
    public static void Add(GameLayers layers)
    {
        var dungeon = new DungeonManager();
        layers.Managers.With(Logic(dungeon, new DungeonSystem()));
        // Both start hidden and share space: the panel spans y 1820 to 2220 and the retire button
        // is centred at 2140, so showing both would lay the button over the panel.
        layers.Bars.With(
            dungeon.DungeonObj = Picture("UI/Panel", 620, 400).Target().At(-70, 2020).With(Column(16,
                dungeon.DungeonRewardText = Text("", 540, 150),
                TextButton("DungeonStartButton", "도전", dungeon.DungeonStartButton))).Owner.Hidden(),
            dungeon.DungeonRetireButtonObj =
                TextButton("DungeonRetireButton", "포기", dungeon.DungeonRetireButton, Red, 230, 110).At(0, 2140).Owner.Hidden());
        layers.Popups.With(dungeon.DungeonResultPopupUI = Modal(Panel("DungeonResultPopupUI", "던전 결과", 1140, 800,
            Column(24,
                dungeon.DungeonResultPopupUIText = Text("", 1020, 200, size: 50),
                dungeon.DungeonResultPopupUIImageObj = Picture("UI/Inset", 560, 200).With(
                    dungeon.DungeonResultPopupUIImageImage = Picture(null, 160, 160).At(-160, 0),
                    dungeon.DungeonResultPopupUIImageValueText =
                        Text("", 320, 90, size: 64).Tinted(Palette.Gold).At(90, 0)).Owner,
                TextButton("DungeonResultPopupUIApplyButton", "확인", dungeon.DungeonResultPopupUIApplyButton)).At(0, -20))));
    }
}
