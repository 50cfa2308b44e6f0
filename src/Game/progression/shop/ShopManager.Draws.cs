/*
 * Sells equipment draws for tickets and starts free ones from boxes. A press takes the tickets and
 * presents an EquipDraw to ItemManager; the draw's Begin comes back through DropChest, and the
 * coroutine shows the chest and then reveals the result. Both buttons of a row share one handler,
 * which tells them apart by object name.
 */
namespace ProjectSaltmarrow.Progression;

// Equipment draws: paid at once, revealed when the chest has opened.
public sealed partial class ShopManager
{
    /// <summary>The draws that a row's second button buys.</summary>
    public const int BulkDraws = 10;

    /// <summary>
    /// Together the waits put the reveal 2.5 seconds after DropChest. An animation longer than
    /// ChestSeconds would be cut short when the effect is hidden.
    /// </summary>
    private const float ChestDelaySeconds = 0.3f, ChestSeconds = 2.2f;

    public SceneObject GetItemUIGachaEffectObj = null!;

    public void OnEquipTicketUseButton()
    {
        Sfx.Play(Sfx.Clips.Gacha_Chest_Open_Clip);
        int? draws = Button.Selected?.Name switch
        {
            nameof(ShopComponent.ShopObjPrefabButton1) => 1,
            nameof(ShopComponent.ShopObjPrefabButton2) => BulkDraws,
            _ => null,
        };
        var gachaId = draws is null ? 0 : PressedRow<ShopComponent>().ShopID;
        // A null from either factor skips the sale: another button, or an id without a ticket
        // price. At a price of 3 the second button costs 30, and that cost is also the number of
        // rolls.
        if (draws * TicketPrice(gachaId) is { } cost)
        {
            if (Store.EquipTicket < cost)
            {
                Log.Info("티켓 부족");
                return;
            }
            Store.EquipTicket -= cost;
            ItemManager.Instance.Present(new EquipDraw(TableOf(gachaId), cost, fromBox: false));
        }
        GoodsManager.Instance.GoodsSys.OnUpdateGoodsValue();
    }

    /// <summary>A draw of <paramref name="_count"/> rolls that costs nothing.</summary>
    public void OnEquipSpecialBoxUse(int _gachaID, int _count) => ItemManager.Instance.Present(BoxDraw(_gachaID, _count));

    public void EquipTestButton() => OnGameDatabase.Instance.OnGetPackageItem(WeaponPack, null);

    internal void DropChest(EquipDraw draw) => Start(_coroEquipGetItem(draw));

    private EquipDraw BoxDraw(int gachaId, int rolls) => new(TableOf(gachaId), rolls, fromBox: true);

    private IEnumerable<Wait> _coroEquipGetItem(EquipDraw draw)
    {
        yield return Wait.Seconds(ChestDelaySeconds);
        GetItemUIGachaEffectObj.Show();
        GetItemUIGachaEffectObj.GetInChildren<Skeleton>().Play("box_event");
        yield return Wait.Seconds(ChestSeconds);
        GetItemUIGachaEffectObj.Hide();
        // A draw without a table has no title and keeps the text that the popup already shows.
        draw.Reveal(draw.Title ?? ItemManager.Instance.GetItemUIText.Text);
    }

    private void AddDrawRow(int gachaId)
    {
        var gacha = Tables.Gacha(gachaId);
        var row = AddRow(EquipGatchaList, gachaId, gacha.Name, gacha.Icon, GoodsKind.Tickets);
        (row.ShopObjPrefabButton1Text.Text, row.ShopObjPrefabButton2Text.Text) = ("1회 뽑기", $"{BulkDraws}회 뽑기");
        row.ShopObjPrefabButton1.Clicked = row.ShopObjPrefabButton2.Clicked = OnEquipTicketUseButton;
    }
}
