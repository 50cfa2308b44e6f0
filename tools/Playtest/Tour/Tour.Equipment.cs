/*
 * Photographs the equipment tabs with their popups, and the three enchant lists. `GatherItems`
 * fills the store while the game is being entered, so the screens open on a collection that mixes
 * owned, unowned, worn and capped items. The items it prepares are the ones that `Equipment` later
 * opens, so the constants, the patterns in the loops and the popups must change together.
 */
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Playtest;

internal sealed partial class Tour
{
    /// <summary>
    /// These are ids that count from 1, so the entry for an id sits at id - 1 in the lists.
    /// </summary>
    private const int MaxedWeapon = 3, WornWeapon = 12, WornRobe = 38, BestRing = 90, MaxedBook = 9;

    private void Equipment()
    {
        using var game = NewGame(GatherItems);
        var (items, books) = (EquipSystem.EquipEnt.EquipComp, EquipSystem.EquipEnt.SpellBookComp);
        // Closes the popup again, so the next tap reaches the list behind it.
        void Popup(CollectionItem item, string name)
        {
            game.Tap(item);
            Shot(game, name);
            game.Tap("EquipPopupUICloseButton");
        }

        game.Tap("EquipObjButton");
        Shot(game, "weapons");
        Popup(items[MaxedWeapon - 1], "weapon-at-max");
        game.Tap("RobeEquipButton");
        Shot(game, "robes");
        // Without the - 1 this is the robe after the worn one: index 38, owned, with 38 % 5 = 3
        // copies at level 1 + 38 % 7 = 4.
        Popup(items[WornRobe], "robe");
        game.Tap("RingEquipButton");
        Popup(items[BestRing - 1], "best-ring");
        Shot(game, "rings");
        game.Tap("SpellBookEquipButton");
        Shot(game, "spellbooks");
        Popup(books[0], "spellbook");
        Popup(books[MaxedBook - 1], "spellbook-at-max");
    }

    private void Enchant()
    {
        using var game = NewGame(store => store.Gold = 2_400_000);
        var rows = EnchantSystem.EnchantEnt.EnchantComp;
        game.Tap("EnchantObjButton");
        // The three holds draw on the same 2,400,000 gold, so their order and length shape the
        // levels in the picture.
        game.Hold(rows[4].Button, seconds: 3);
        game.Hold(rows[0].Button, seconds: 3);
        game.Hold(rows[1].Button, seconds: 3.5);
        Shot(game, "automatic");
        game.Tap("MergeSkillEnchantButton");
        Shot(game, "merge");
        game.Tap("SubSkillEnchantButton");
        Shot(game, "support");
    }

    /// <summary>A collection with every state in it: unowned, worn, ready to merge, at its highest level.</summary>
    private static void GatherItems(IOManager store)
    {
        var tables = SetDesignDatabase.Instance;
        (store.Gold, store.WizardWeaponEquipID, store.WizardRobeEquipID) = (8_640_000, WornWeapon, WornRobe);
        // Owned are the first 12 of each 30, and from index 70 on all but each seventh. Index 11,
        // the worn weapon, is in; 12 is out; 89, the best ring, is in because 89 % 7 = 5; 86 is
        // out because 86 % 7 = 2.
        foreach (var (index, item) in store.EquipTableDataList.Index())
        {
            if (index % 30 < 12 || (index >= 70 && index % 7 != 2))
                (item.EquipGetCheck, item.EquipCount, item.EquipEnchant) = (true, index % 5, 1 + (index % 7));
        }
        // Skips indexes 3, 7, 11 and so on. Index 0 gets 3 copies at level 4.
        foreach (var (index, book) in store.SpellBookTableDataList.Index().Where(each => each.Index % 4 != 3))
            (book.SpellBookGetCheck, book.SpellBookCount, book.SpellBookEnchant) = (true, (index + 3) % 4, 4 + index);
        // The caps come after the loops, which would otherwise overwrite them with patterned
        // levels. Both items are already owned: indexes 2 and 8 pass the tests above.
        store.EquipTableDataList[MaxedWeapon - 1].EquipEnchant = tables.EquipTableList[MaxedWeapon - 1].Max_Level;
        store.SpellBookTableDataList[MaxedBook - 1].SpellBookEnchant = tables.SpellBookTableList[MaxedBook - 1].Max_Level;
    }
}
