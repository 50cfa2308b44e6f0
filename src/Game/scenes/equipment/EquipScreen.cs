/*
 * Builds the equipment tab with its four sub-tabs and the item popup that goes with it. Add
 * registers the two card templates, creates the manager that the tab and the popup share, and
 * stores the tab pictures, the grids and their contents in it. The grids start without cards.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

internal static class EquipScreen
{
    private const float TabWidth = 324, CardGap = 8;

    public static void Add(GameLayers layers)
    {
        // Robes, rings and weapons have one kind of card between them, and spell books have a
        // larger one without an equipped marker.
        Runtime.Current.AddTemplate(EquipManager.EquipTemplate, ItemCard.Equipment);
        Runtime.Current.AddTemplate(EquipManager.SpellBookTemplate, ItemCard.SpellBook);
        var equip = new EquipManager();
        layers.Managers.With(Logic(equip, new EquipSystem()));
        layers.Popups.With(equip.EquipPopupUI = ItemPopup.Build(equip));

        Image SubTab(string name, string caption) => Tab(name, caption, equip.ChangeEquipButton, TabWidth);
        layers.Hub.EquipObj = layers.AddPanel("EquipObj", TabbedLists.Build(
            [
                equip.WeaponEquipButtonImage = SubTab("WeaponEquipButton", "무기"),
                equip.RobeEquipButtonImage = SubTab("RobeEquipButton", "로브"),
                equip.RingEquipButtonImage = SubTab("RingEquipButton", "반지"),
                equip.SpellBookEquipButtonImage = SubTab("SpellBookEquipButton", "마법서"),
            ],
            [
                equip.WeaponEquipListViewRectTr = Grid("WeaponEquipListView", ItemCard.EquipmentSize, out equip.WeaponEquipList),
                equip.RobeEquipListViewRectTr = Grid("RobeEquipListView", ItemCard.EquipmentSize, out equip.RobeEquipList),
                equip.RingEquipListViewRectTr = Grid("RingEquipListView", ItemCard.EquipmentSize, out equip.RingEquipList),
                equip.SpellBookEquipListViewRectTr =
                    Grid("SpellBookEquipListView", ItemCard.BookSize, out equip.SpellBookEquipList),
            ])).Carrying(new EquipEntity());
        (equip.WeaponEquipContentRectTr, equip.RobeEquipContentRectTr) = (equip.WeaponEquipList, equip.RobeEquipList);
        (equip.RingEquipContentRectTr, equip.SpellBookEquipContentRectTr) = (equip.RingEquipList, equip.SpellBookEquipList);
    }

    /// <summary>
    /// The gap counts as part of the cell: an equipment card of 258 × 368 takes 266 × 376, and a
    /// book of 324 × 426 takes 332 × 434. The cast cuts off a column that does not fit whole. Five
    /// equipment cards to a row therefore need a list width of at least 1330, and a wider card or
    /// gap can silently cost a column.
    /// </summary>
    private static SceneObject Grid(string name, Vector2 card, out SceneObject content)
    {
        var cell = card + new Vector2(CardGap);
        var columns = (int)(TabbedLists.ListWidth / cell.X);
        return ScrollList(name, TabbedLists.ListWidth, TabbedLists.ListHeight, out content, cell.Y, columns, cell.X);
    }
}
