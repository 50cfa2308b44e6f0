/*
 * Builds the bar of six tabs along the bottom of the hub and stores each button in a hub field.
 * The tabs share one handler, and NavTab gives them the layered look that the hub changes on
 * selection.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

internal static class TabBar
{
    private const float TabWidth = 228, TabHeight = 190;

    public static void Add(GameLayers layers)
    {
        var hub = layers.Hub;
        // The bar is a pointer target, so presses between tabs do not reach what lies under it.
        // The alarm is appended after NavTab returns, which keeps the plate the first child.
        layers.Bars.With(Picture("UI/NavBar", Canvas.Width, 220).Target().At(0, 110).With(Row(8,
            hub.EnchantObjButton = NavTab("EnchantObjButton", "TAB_ENCHANT", "강화", hub),
            hub.EquipObjButton = NavTab("EquipObjButton", "TAB_EQUIP", "장비", hub),
            hub.StageObjButton = NavTab("StageObjButton", "TAB_STAGE", "합성", hub),
            hub.DungeonObjButton = NavTab("DungeonObjButton", "TAB_DUNGEON", "던전", hub),
            hub.QuestObjButton = NavTab("QuestObjButton", "TAB_QUEST", "퀘스트", hub)
                .With(hub.QuestObjButtonAlarmImageObj = Alarm().At(82, 68)),
            hub.ShopObjButton = NavTab("ShopObjButton", "TAB_SHOP", "상점", hub)).At(0, -6)));
    }

    /// <summary>The hub darkens the plate, the first child, of the selected tab; the gold rim then shows around it.</summary>
    private static Button NavTab(string name, string icon, string word, GameSceneManager hub)
    {
        // The button has no picture of its own at first. Its plate is 22 smaller each way, leaving
        // a rim of 11.
        var tab = PictureButton(name, null, TabWidth, TabHeight, hub.BottomObjButton).With(
            Picture("UI/NavTab", TabWidth - 22, TabHeight - 22),
            Icon(icon, 116).At(0, 26),
            Text(word, 190, 54, size: 42).Outlined().At(0, -50));
        tab.DisabledSprite = Resources.Sprite("UI/NavTabSelected");
        return tab;
    }
}
