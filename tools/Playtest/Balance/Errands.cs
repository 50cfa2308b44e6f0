/*
 * Drives the shop, quest, post and skin screens of the running game by tapping their buttons
 * through the hand. One call to Run collects income first, so that the diamonds and tickets just
 * gained can be spent in the same visit, and lets the wardrobe merge and wear what was drawn last.
 * The two counters outlive a visit, so each rotation resumes where it stopped.
 */
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Progression;

namespace ProjectSaltmarrow.Playtest;

/// <summary>Where the simulated player earns and spends diamonds and tickets: postbox, quests and shop.</summary>
internal sealed class Errands(GameDriver game, Hand hand)
{
    /// <summary>Shop ids, bought in turn: auto-merge, then the three boxes between the attack, gold and speed buffs.</summary>
    private static readonly int[] WishList = [1, 9, 3, 10, 6, 11, 4];

    /// <summary>
    /// Never reset: taken modulo the list length they choose the next purchase or draw, so the same
    /// instance has to serve the whole run.
    /// </summary>
    private int _purchases, _draws;

    private static ShopManager Shop => ShopManager.Instance;

    public void Run()
    {
        CollectPosts();
        WearSkin();
        ClaimQuests();
        SpendDiamonds();
        SpendTickets();
        new Wardrobe(game, hand).Tidy();
    }

    private void CollectPosts()
    {
        if (!PostManager.Instance.PostButtonAlarmImageObj.IsActive)
            return;
        hand.Tap("PostButton");
        hand.Tap("PostAllGetButton");
        hand.ConfirmResults();
        hand.Tap("PostPopupUICloseButton");
    }

    private void WearSkin()
    {
        if (game.Store.WizardSkinEquipID != 0)
            return;
        hand.Tap("SkinButton");
        hand.Tap("SkinObjPrefabButton2");
        hand.Tap("SkinCloseButton");
    }

    private void ClaimQuests()
    {
        var board = QuestManager.Instance;
        // The search starts afresh after each claim, because the state of the rows may have
        // changed; the loop ends only when no row is claimable.
        while (Array.Find(QuestSystem.QuestEnt.QuestComp, row => row.IsClaimable) is { } quest)
        {
            hand.OpenTab(game.Hub.QuestObjButton);
            hand.OpenPageOf(quest,
                (board.DailyQuestList, board.DailyQuestButtonImage), (board.RewardQuestList, board.RewardQuestButtonImage));
            hand.Tap(quest.QuestButton);
            hand.ConfirmResults();
        }
    }

    private void SpendDiamonds()
    {
        // The first wish that is too dear ends the spending, even if a later one is affordable.
        // After seven purchases, 7 % 7 is 0 and the list starts over.
        while (SetDesignDatabase.Instance.Shop(WishList[_purchases % WishList.Length]) is var wish && game.Store.Dia >= wish.Cost)
        {
            var row = Shop.SpecialActiveList.AllInChildren<ShopComponent>().First(each => each.ShopID == wish.Shop_ID);
            TapInShop(row, row.ShopObjPrefabButton1);
            hand.Tap("ShopBuyPopupUIApplyButton");
            hand.ConfirmResults();
            _purchases++;
        }
    }

    /// <summary>Weapons, robes and rings in turn: singly until one of each is worn, then ten at a time.</summary>
    private void SpendTickets()
    {
        var rows = Shop.EquipGatchaList.AllInChildren<ShopComponent>().ToList();
        while (game.Store.EquipTicket >= (_draws < rows.Count ? 1 : ShopManager.BulkDraws))
        {
            var row = rows[_draws % rows.Count];
            // The count before the increment decides here, as in the loop condition. With three
            // rows, draws 0 to 2 use the first button, and draw 3 returns to row 0 with the
            // second.
            TapInShop(row, _draws++ < rows.Count ? row.ShopObjPrefabButton1 : row.ShopObjPrefabButton2);
            hand.ConfirmResults();
        }
    }

    private void TapInShop(ShopComponent row, Button button)
    {
        hand.OpenTab(game.Hub.ShopObjButton);
        hand.OpenPageOf(row,
            (Shop.EquipGatchaList, Shop.EquipGatchaButtonImage), (Shop.SpecialActiveList, Shop.SpecialActiveButtonImage));
        hand.Tap(button);
    }
}
