/*
 * Merges, equips and opens items by tapping the equipment screen as a player would. Tidy merges
 * before it chooses what to wear, so pieces gained by merging can be chosen too. Each change opens
 * the item's popup, taps one button until it stops responding, and closes the popup again.
 */
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;

namespace ProjectSaltmarrow.Playtest;

/// <summary>What the simulated player does on the equipment screen.</summary>
internal sealed class Wardrobe(GameDriver game, Hand hand)
{
    /// <summary>
    /// Evaluated anew at each enumeration, so it reflects what is worn at that moment.
    /// </summary>
    public static IEnumerable<EquipComponent> Worn => Collection.EquipComp.Where(item => item.EquippedMarker.IsActive);

    private static EquipEntity Collection => EquipSystem.EquipEnt;
    private static EquipManager Screen => EquipManager.Instance;

    /// <summary>Merges all that can be merged, and wears the highest piece of each kind.</summary>
    public void Tidy()
    {
        foreach (var item in Collection.EquipComp.Where(item => item.HasCopiesToMerge))
            TapWhileItAnswers(item, Screen.EquipPopupUIUpgradeButtonComp);
        foreach (var book in Collection.SpellBookComp.Where(book => book.CanMerge))
            TapWhileItAnswers(book, Screen.EquipPopupUIUpgradeButtonComp);
        // Last() takes the highest piece only as long as EquipComp lists each kind from lowest to
        // highest.
        var best = Collection.EquipComp.Where(item => item.IsOwned).GroupBy(item => item.Equip_Type, (_, kind) => kind.Last());
        foreach (var item in best.Except(Worn))
            TapWhileItAnswers(item, Screen.EquipPopupUIEquipButtonComp);
    }

    public void OpenPopup(CollectionItem item)
    {
        hand.OpenTab(game.Hub.EquipObjButton);
        hand.OpenPageOf(item,
            (Screen.WeaponEquipList, Screen.WeaponEquipButtonImage),
            (Screen.RobeEquipList, Screen.RobeEquipButtonImage),
            (Screen.RingEquipList, Screen.RingEquipButtonImage),
            (Screen.SpellBookEquipList, Screen.SpellBookEquipButtonImage));
        hand.Tap(item);
    }

    public void ClosePopup()
    {
        // The popup may be closed already, and then there is no close button to tap.
        if (Screen.EquipPopupUI.IsActive)
            hand.Tap("EquipPopupUICloseButton");
    }

    private void TapWhileItAnswers(CollectionItem item, Button button)
    {
        OpenPopup(item);
        while (button.Interactable)
            hand.Tap(button);
        ClosePopup();
    }
}
