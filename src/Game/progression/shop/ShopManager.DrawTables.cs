/*
 * Holds the contents of the six equipment draws and hands them out as DrawTable records.
 * LoadDrawTables puts the design rows' lists into the fields and then sizes the hit counters to
 * match; TableOf wraps the fields of one id whenever a draw is made. Within a table an index names
 * the same prize in ids, counts, rates and hits. Loading has to come before the first draw,
 * because until then the tables have no entries.
 */
using System.Runtime.InteropServices;

namespace ProjectSaltmarrow.Progression;

// The six draw tables. Ids, counts and rates are the design table's own lists; the values count the hits of the draw on show.
public sealed partial class ShopManager
{
    private const int Weapons = 1, Robes = 2, Rings = 3;
    /// <summary>
    /// These ids have to run from 1 without a gap: AllDrawTables counts RingBox ids upward from
    /// WeaponDraw, which gives 1 to 6.
    /// </summary>
    private const int WeaponDraw = 1, RobeDraw = 2, RingDraw = 3, WeaponBox = 4, RobeBox = 5, RingBox = 6;

    /// <summary>
    /// The counter lists are never replaced, only resized, because each DrawTable of the same id
    /// shares the one list object.
    /// </summary>
    public readonly List<int> WeaponValueList = [], RobeValueList = [], RingValueList = [];
    public List<int> WeaponEquipIDList = [], RobeEquipIDList = [], RingEquipIDList = [];
    public List<int> WeaponEquipCountList = [], RobeEquipCountList = [], RingEquipCountList = [];
    public List<float> WeaponEquipRateList = [], RobeEquipRateList = [], RingEquipRateList = [];

    public readonly List<int> WeaponSpecialBoxValueList = [], RobeSpecialBoxValueList = [], RingSpecialBoxValueList = [];
    public List<int> WeaponSpecialBoxEquipIDList = [], RobeSpecialBoxEquipIDList = [], RingSpecialBoxEquipIDList = [];
    public List<int> WeaponSpecialBoxEquipCountList = [], RobeSpecialBoxEquipCountList = [], RingSpecialBoxEquipCountList = [];
    public List<float> WeaponSpecialBoxEquipRateList = [], RobeSpecialBoxEquipRateList = [], RingSpecialBoxEquipRateList = [];

    /// <summary>The tickets, and so the rolls, of a single draw.</summary>
    public int WeaponUseTicketCount, RobeUseTicketCount, RingUseTicketCount;

    internal IEnumerable<List<int>> HitCounters => AllDrawTables.Select(table => table.HitCounters);

    private IEnumerable<DrawTable> AllDrawTables => Enumerable.Range(WeaponDraw, count: RingBox).Select(TableOf);

    /// <summary>The price of a single draw; null for a draw that tickets do not buy.</summary>
    public int? TicketPrice(int gachaId) => gachaId switch
    {
        WeaponDraw => WeaponUseTicketCount,
        RobeDraw => RobeUseTicketCount,
        RingDraw => RingUseTicketCount,
        _ => null,
    };

    /// <summary>
    /// Makes a new record on each call around the lists that the fields hold at that moment, so a
    /// record made before a load keeps the old ids, counts and rates. An unknown id gets the Empty
    /// table.
    /// </summary>
    private DrawTable TableOf(int _gachaID)
    {
        var sprites = SpriteManager.Instance;
        return _gachaID switch
        {
            WeaponDraw => new("무기", sprites.WeaponSprite,
                WeaponEquipIDList, WeaponEquipCountList, WeaponEquipRateList, WeaponValueList),
            RobeDraw => new("로브", sprites.RobeSprite, RobeEquipIDList, RobeEquipCountList, RobeEquipRateList, RobeValueList),
            RingDraw => new("반지", sprites.RingSprite, RingEquipIDList, RingEquipCountList, RingEquipRateList, RingValueList),
            WeaponBox => new("무기", sprites.WeaponSprite, WeaponSpecialBoxEquipIDList,
                WeaponSpecialBoxEquipCountList, WeaponSpecialBoxEquipRateList, WeaponSpecialBoxValueList),
            RobeBox => new("로브", sprites.RobeSprite, RobeSpecialBoxEquipIDList,
                RobeSpecialBoxEquipCountList, RobeSpecialBoxEquipRateList, RobeSpecialBoxValueList),
            RingBox => new("반지", sprites.RingSprite, RingSpecialBoxEquipIDList,
                RingSpecialBoxEquipCountList, RingSpecialBoxEquipRateList, RingSpecialBoxValueList),
            _ => DrawTable.Empty,
        };
    }

    private void LoadDrawTables()
    {
        Tables.GachaTableList.ForEach(LoadDrawTable);
        // The rates must be loaded first, since their number sets the length of the counters:
        // eight rates give eight counters.
        foreach (var table in AllDrawTables)
            CollectionsMarshal.SetCount(table.HitCounters, table.Rates.Count);
    }

    private void LoadDrawTable(GachaTable row)
    {
        var prizes = (row.Get_Equip_ID, row.Get_Equip_Count, row.Get_Equip_Rate);
        // Type and id must both match: (1, 4) fills the weapon box, while (1, 5) fits no case and
        // is passed over. Of two rows with the same pair the later one stays.
        switch (row.Gacha_Type, row.Gacha_ID)
        {
            case (Weapons, WeaponDraw):
                (WeaponEquipIDList, WeaponEquipCountList, WeaponEquipRateList) = prizes;
                // Only the first ticket count is used, and an empty list would throw here.
                WeaponUseTicketCount = row.Use_Ticket_Count[0];
                break;
            case (Robes, RobeDraw):
                (RobeEquipIDList, RobeEquipCountList, RobeEquipRateList) = prizes;
                RobeUseTicketCount = row.Use_Ticket_Count[0];
                break;
            case (Rings, RingDraw):
                (RingEquipIDList, RingEquipCountList, RingEquipRateList) = prizes;
                RingUseTicketCount = row.Use_Ticket_Count[0];
                break;
            // A box costs no tickets, so the row's Use_Ticket_Count is not read and may be empty.
            case (Weapons, WeaponBox):
                (WeaponSpecialBoxEquipIDList, WeaponSpecialBoxEquipCountList, WeaponSpecialBoxEquipRateList) = prizes;
                break;
            case (Robes, RobeBox):
                (RobeSpecialBoxEquipIDList, RobeSpecialBoxEquipCountList, RobeSpecialBoxEquipRateList) = prizes;
                break;
            case (Rings, RingBox):
                (RingSpecialBoxEquipIDList, RingSpecialBoxEquipCountList, RingSpecialBoxEquipRateList) = prizes;
                break;
        }
    }
}
