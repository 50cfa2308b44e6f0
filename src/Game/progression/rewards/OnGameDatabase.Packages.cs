namespace ProjectSaltmarrow.Design.Database;

// A package holds goods, buffs and single boxes, which come at once, and box packs, which follow one by one.
public sealed partial class OnGameDatabase
{
    private const int GoodsItem = 1, BoxItem = 5, BuffItem = 6;
    private const float BoxPackDelaySeconds = 2;
    private const string DrawsFollow = "장비 뽑기를 시작합니다.";

    private static IOManager Store => IOManager.Instance;

    /// <summary>Grants one package and saves. The tag is a <see cref="GrantTag"/>, or null.</summary>
    public void OnGetPackageItem(int _packID, string? _type)
    {
        var package = PackageData(_packID);
        if (_type == "36Coupon" && package.Get_Item_Type.Contains(BuffItem))
            Toast(800, $"버프 지급 완료!\n{DrawsFollow}");
        foreach (var (position, type) in package.Get_Item_Type.Index())
        {
            var id = package.Get_Item_ID[position];
            if (type == BuffItem)
                BuffOffer.OfPackageItem(id)?.Grant(id);
            else if (type == BoxItem)
                GrantBoxItem(id, _type);
            else if (type == GoodsItem)
                GrantGoodsItem((GoodsKind)id, package.Get_Item_Min_Count[position], package.Get_Item_Max_Count[position], _type);
        }
        ShopManager.Instance.QueueBoxPacks(package);
        Start(CoroSpecialBoxPack());
        Store.IOSys.OnSaveData();
    }

    /// <summary>The goods whose cap would take in all of a package, which then adds nothing; null if it adds anything.</summary>
    public GoodsKind? CappedGoodsOf(int _packID)
    {
        var package = PackageData(_packID);
        if (package.Get_Pack_ID is [not 0, ..])
            return null;
        GoodsKind? capped = null;
        foreach (var (position, type) in package.Get_Item_Type.Index())
        {
            var kind = (GoodsKind)package.Get_Item_ID[position];
            if (type != GoodsItem || !kind.IsAtCap)
                return null;
            capped = kind;
        }
        return capped;
    }

    /// <summary>Leaves the player time to read the grant's toast before the first chest falls.</summary>
    public IEnumerable<Wait> CoroSpecialBoxPack()
    {
        yield return Wait.Seconds(BoxPackDelaySeconds);
        ShopManager.Instance.DrawNextBoxPack();
    }

    private static void GrantBoxItem(int gachaId, string? tag)
    {
        if (tag switch { "39Coupon" => "무기", "40Coupon" => "로브", "41Coupon" => "반지", _ => null } is { } box)
            Toast(1000, $"{box} 상자 쿠폰 입력 완료!");
        ShopManager.Instance.OnEquipSpecialBoxUse(gachaId, 1);
    }

    private static void GrantGoodsItem(GoodsKind kind, double min, double max, string? tag)
    {
        if (kind == GoodsKind.Gold)
            GrantGold(Dice.Range((float)min, (float)max), tag);
        else if (kind == GoodsKind.Diamonds)
            GrantDiamonds(Dice.Range((int)min, (int)max), tag);
        else if (kind == GoodsKind.Tickets)
            GrantTickets(Dice.Range((int)min, (int)max), tag);
        ShowHoldings();
    }

    /// <summary>In a gift the drawn amount is only an offset in a formula that grows with the stage.</summary>
    private static void GrantGold(double gold, string? tag)
    {
        if (tag == GrantTag.Gift)
        {
            var stage = SetDesignDatabase.Instance.Stage(Store.Stage);
            gold = Math.Pow((stage.Merge_Reward_Factor + gold) * stage.Stage_Factor, stage.Difficulty);
            Toast(1070, $"{GoodsKind.Gold.Format(gold)} 골드를 획득하였습니다.");
        }
        Store.Gold += gold;
    }

    /// <summary>At the cap the whole amount is kept back; below it the whole amount comes, even past the cap.</summary>
    private static void GrantDiamonds(int count, string? tag)
    {
        var received = GoodsKind.Diamonds.IsAtCap ? 0 : GoodsKind.Diamonds.Give(count);
        var keptBack = received < count ? GoodsKind.Diamonds.KeptBack(count - received) : null;
        if (tag is "34Coupon" or "37Coupon" or "38Coupon")
        {
            var opening = tag == "38Coupon" ? "VIP 쿠폰을 사용하였습니다.\n" : "";
            Toast(tag == "38Coupon" ? 1120 : 1090, $"{opening}{(received > 0 ? $"{received} 다이아, " : "")}버프 지급 완료!");
        }
        if (received > 0 && tag == GrantTag.Gift)
            Toast(1090, $"{received} 다이아를 획득하였습니다.");
        if (keptBack is not null)
            Warn(keptBack);
        if (tag is "34Coupon" or "38Coupon")
            Toast(1090, DrawsFollow);
    }

    private static void GrantTickets(int count, string? tag)
    {
        var received = GoodsKind.Tickets.IsAtCap ? 0 : GoodsKind.Tickets.Give(count);
        if (received < count)
            Warn(GoodsKind.Tickets.KeptBack(count - received));
        if (received == 0)
            return;
        if (tag == GrantTag.Gift)
            Toast(1270, $"{GoodsKind.Tickets.Name}\n{received}개를 획득하였습니다.");
        else if (tag == GrantTag.Quest)
            ItemManager.Instance.ShowGoods("퀘스트 완료", GoodsKind.Tickets, received);
    }
}
