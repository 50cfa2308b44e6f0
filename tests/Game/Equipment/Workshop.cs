using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Game.Equipment;

/// <summary>What the tests of equipment and enchanting share. They set the table values that they count on.</summary>
internal static class Workshop
{
    public static SetDesignDatabase Tables => SetDesignDatabase.Instance;

    public static EquipManager Screen => EquipManager.Instance;

    /// <summary>A new game on one of its tabs. The battle stands still, so that only the test changes the gold.</summary>
    public static GameDriver OpenTab(string tabButton, Action<IOManager> arrange)
    {
        var game = GameDriver.NewGame(arrange);
        GameManager.Instance.GameFirstCheck = true;
        game.Tap(tabButton);
        return game;
    }

    /// <summary>Comes back from a crash, with only what had been saved.</summary>
    public static void Crash(this GameDriver game) => game.Launch().EnterGame();

    public static int FirstId(int equipType) => Tables.EquipTableList.First(row => row.Equip_Type == equipType).Equip_ID;

    public static EquipComponent Item(int id) => EquipSystem.EquipEnt.EquipComp.Single(item => item.Equip_ID == id);

    public static SpellBookComponent Book(int id) => EquipSystem.EquipEnt.SpellBookComp.Single(book => book.SpellBook_ID == id);

    public static void Own(this IOManager store, int id, int copies = 0, int level = 1) => store.EquipTableDataList[id - 1] =
        new() { EquipNumber = id, EquipGetCheck = true, EquipCount = copies, EquipEnchant = level };

    public static void OwnBook(this IOManager store, int id, int copies = 0, int level = 1) =>
        store.SpellBookTableDataList[id - 1] =
            new() { SpellBookNumber = id, SpellBookGetCheck = true, SpellBookCount = copies, SpellBookEnchant = level };

    public static (bool Owned, int Copies, int Level) Saved(this IOManager store, int id)
    {
        var record = store.EquipTableDataList[id - 1];
        return (record.EquipGetCheck, record.EquipCount, record.EquipEnchant);
    }

    /// <summary>Rewrites a stat row and names it "N".</summary>
    public static void SetStat(int statId, float start, float perLevel, int kind = 1, int target = StatTarget.Fireball)
    {
        var stat = Tables.Stat(statId);
        (stat.Stat_Value, stat.Value_L_Per, stat.Stat_Value_Type, stat.Reference_Type) = (start, perLevel, kind, target);
        stat.Desc = "TEST_STAT";
        Tables.StringTableList.Add(new StringTable { String_ID = stat.Desc, Korean = "N" });
    }

    public static int StatOf(int equipId, int position = 0) => Tables.EquipTableList[equipId - 1].Stat_ID[position];

    public static int StatOfBook(int id) => Tables.SpellBookTableList[id - 1].Stat_ID[0];
}
