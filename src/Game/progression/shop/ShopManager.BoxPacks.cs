namespace ProjectSaltmarrow.Progression;

// The box packs that packages have queued: weapons first, then robes, then rings, each in a popup of its own.
public sealed partial class ShopManager
{
    /// <summary>The package-data rows whose first item names each pack's draw table.</summary>
    private const int WeaponPack = 4, RobePack = 5, RingPack = 6;

    /// <summary>A pack stays here until the popup that showed it has closed.</summary>
    private readonly List<(int PackId, EquipDraw Draw)> _boxPacks = [];

    // Whether a pack of the kind is pending or on show, and the rolls of all such packs.
    public bool WeaponSpecialBoxPackCheck => PacksOf(WeaponPack).Any();
    public int WeaponSpecialBoxPackCount => RollsOf(WeaponPack);
    public bool RobeSpecialBoxPackCheck => PacksOf(RobePack).Any();
    public int RobeSpecialBoxPackCount => RollsOf(RobePack);
    public bool RingSpecialBoxPackCheck => PacksOf(RingPack).Any();
    public int RingSpecialBoxPackCount => RollsOf(RingPack);

    /// <summary>In the order of their turns.</summary>
    internal IEnumerable<Draw> BoxPackDraws => _boxPacks.OrderBy(pack => pack.PackId).Select(pack => pack.Draw);

    /// <summary>A package that names a pack twice brings it once, with the later count.</summary>
    internal void QueueBoxPacks(PackageDataTable package)
    {
        if (package.Get_Pack_ID is [] or [0, ..])
            return;
        foreach (var packId in package.Get_Pack_ID.Intersect([WeaponPack, RobePack, RingPack]))
        {
            var gachaId = OnGameDatabase.Instance.PackageData(packId).Get_Item_ID[0];
            _boxPacks.Add((packId, BoxDraw(gachaId, package.Get_Pack_Min_Count[package.Get_Pack_ID.LastIndexOf(packId)])));
        }
    }

    /// <summary>While another draw has the popup, the pack is left to that popup's close.</summary>
    internal void DrawNextBoxPack()
    {
        if (!ItemManager.Instance.IsDrawing && BoxPackDraws.FirstOrDefault() is { } next)
            ItemManager.Instance.Present(next);
    }

    /// <summary>The result popup has closed.</summary>
    internal void AdvanceBoxPacks()
    {
        _boxPacks.RemoveAll(pack => pack.Draw.IsRevealed);
        DrawNextBoxPack();
    }

    private IEnumerable<Draw> PacksOf(int packId) => _boxPacks.Where(pack => pack.PackId == packId).Select(pack => pack.Draw);

    private int RollsOf(int packId) => PacksOf(packId).Sum(draw => draw.Rolls);
}
