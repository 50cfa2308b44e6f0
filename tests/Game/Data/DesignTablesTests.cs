/*
 * Checks how the design tables are loaded, refused and looked up. Every test edits its own folder
 * of table files and then either expects DesignTables.Load to throw a LaunchException or starts a
 * small runtime through Launch. In that runtime SetDesignDatabase answers lookups in the design
 * rows, while OnGameDatabase holds the working rows that play may change. The messages are part of
 * the contract, since they tell the author of a table which file, line and column to correct.
 */
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Tests.Services;

namespace ProjectSaltmarrow.Tests.Data;

public sealed class DesignTablesTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so no edit reaches
    /// another case.
    /// </summary>
    private readonly TableFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("StageTable", "", "StageTable.csv has no stage")]
    [InlineData("ItemTable", "gold,1,1,1,0,A,A,A", "ItemTable.csv needs three rows")]
    [InlineData("PackageTable", "lost,1,999", "PackageTable.csv, line 2, column PACK_DATA_ID: tables/PackageDataTable.csv has")]
    [InlineData("SkillTable", "uneven,5,0,1|2,0,,0,0,0,,,,A,A,A,,,0,0", "skill 5 has too few REFERENCE_ID")]
    public void TablesThatTheStartUpCannotUseEndTheLaunch(string table, string row, string expected)
    {
        _folder.SetRows(table, row);

        Assert.Contains(expected, Assert.Throws<LaunchException>(() => DesignTables.Load(_folder.Content)).Message);
    }

    [Theory]
    [InlineData("SoundTable,PATH,string,", "SoundTable,PATH,text,", "column type: \"text\" is not a column type")]
    [InlineData("SoundTable,VOLUME,int,", "SoundTable,VOLUME,float,", "VOLUME the wrong type")]
    [InlineData("SoundTable,VOLUME,int,", "SoundTable,VOLUME,int,1\nSoundTable,IS_LOOP,int,G", "column identifier")]
    [InlineData("SoundTable,VOLUME,int,", "SoundTable,VOLUME,int,1\nSoundTable,VOLUME,int,", "column column: VOLUME stands twice")]
    public void IndexThatDisagreesWithTheCodeEndsTheLaunch(string old, string replacement, string expected)
    {
        // The index names each column of each table with its type. The cases give it an unknown
        // type, a type the code does not expect, a changed set of columns and a column listed
        // twice.
        _folder.Replace("identifiers", old, replacement);

        Assert.Contains(expected, Assert.Throws<LaunchException>(() => DesignTables.Load(_folder.Content)).Message);
    }

    [Fact]
    public void EveryLinkToNowhereIsListedWithItsPlace()
    {
        _folder.Replace("StageTable", "stage 2,2,1.01,1,72.376,7,9.9901,87.921,0.5,45,2,", "stage 2,2,1.01,1,72.376,7,9.9901,87.921,0.5,45,99,");
        _folder.Replace("ShopListTable", "1|2|3", "1|2|99");

        var refusal = Assert.Throws<LaunchException>(() => DesignTables.Load(_folder.Content)).Message.Split('\n');

        string[] expected =
        [
            "tables/StageTable.csv, line 3, column SPAWN_MONSTER_ID: tables/MonsterTable.csv has no row whose MONSTER_ID is 99.",
            "tables/ShopListTable.csv, line 2, column SHOP_ID: tables/ShopTable.csv has no row whose SHOP_ID is 99.",
        ];
        // The message was split into lines, so each expected text must match a whole line, not a
        // part of one.
        Assert.All(expected, fault => Assert.Contains(fault, refusal));
    }

    [Fact]
    public void ARepeatedKeyIsOnlyWarnedOfAndTheEarlierRowIsFound()
    {
        // The second row with key 1 differs in its hit points, 20 against 10, which reveals the
        // row that a search finds.
        _folder.Replace("MonsterTable", "Monster01,1,1,10,Monster01\n", "Monster01,1,1,10,Monster01\nagain,1,2,20,Monster01\n");
        // The sink is static and shared, so the old one is kept and put back even when an
        // assertion fails.
        var (log, sink) = (new RecordedLog(), Log.Sink);
        Log.Sink = log;
        try
        {
            using var runtime = Launch();
            Assert.Equal(10, SetDesignDatabase.Instance.Monster(1).Monster_HP);
        }
        finally
        {
            Log.Sink = sink;
        }
        Assert.Equal(
            "tables/MonsterTable.csv, line 3, column MONSTER_ID: 1 is already the key of line 2, whose row every search finds.",
            Assert.Single(log.Lines));
    }

    [Fact]
    public void LookupsMatchExactlyAndNameWhatIsMissing()
    {
        // The table holds a backslash and an n, which the lookup must return as a real line break.
        _folder.Replace("StringTable", "name,STRING_ID,KOREAN\n", "name,STRING_ID,KOREAN\na,HELLO,one\\ntwo\n");
        using var runtime = Launch();
        var store = SetDesignDatabase.Instance;

        Assert.Equal("one\ntwo", store.Text("HELLO"));
        var fault = Assert.Throws<KeyNotFoundException>(() => store.Text("hello"));
        Assert.Equal("StringTable has no row with the key hello.", fault.Message);
    }

    [Fact]
    public void WorkingRowsAreIndependentCopiesOneForEachListing()
    {
        _folder.SetRows("SkillDataTable", "a,7,0,1,0,1,2,0,3,0,4,0,5,0,0,6,7,8,0,0,0,0,0");
        // Skill 2 uses data row 7 twice and so gets two working rows, paired in order with
        // references 30 and 31; 32 has no partner. Skill 1 lists no data and gets none.
        _folder.SetRows("SkillTable", "none,1,0,,,,0,0,0,,,,,,A,,,0,0", "twice,2,0,7|7,30|31|32,,0,0,1,,,,,,A,,,0,0");
        _folder.SetRows("SkillTreeTable");
        _folder.SetRows("SkillListTable");
        _folder.SetRows("QuestTable", "a,50,2|1", "b,51,1");
        _folder.SetRows("QuestListTable");
        _folder.SetRows("PackageTable", "a,1,3", "b,2,3");
        using var runtime = Launch();
        var working = OnGameDatabase.Instance;

        var row = working.SkillData(7);
        // This changes the working row for reference 30. The other working row and the design row
        // must both keep their attack of 2.
        row.Attack = 99;

        var skillRows = working.OnGameSkillDataTableList;
        Assert.Equal([(30, 99.0), (31, 2.0)], skillRows.Select(each => (each.Use_Reference_ID, each.Attack)));
        Assert.Equal((2, 1, 2.0), (row.SkillTable_ID, row.Reset, SetDesignDatabase.Instance.MainSkillData(2).Attack));
        // The defaults hold the values as loaded, so Default_Attack is still 2 although Attack is
        // now 99.
        Assert.Equal((1, 2, 3, 4), (row.Default_Value, row.Default_Attack, row.Default_Critical_Rate, row.Default_Critical_Dmg));
        Assert.Equal((5, 6), (row.Default_Skill_Rate, row.Default_Skill_Time));
        Assert.Equal((7, 8), (row.Default_Cooltime, row.Default_Spawn_Time));
        var quests = working.OnGameQuestDataTableList;
        // Quest data 1 is listed by both quests and gets a row for each, with the order 2|1 kept.
        Assert.Equal([(2, 50), (1, 50), (1, 51)], quests.Select(each => (each.Quest_Data_ID, each.Quest_Category_ID)));
        Assert.Equal([3, 3], working.OnGamePackageDataTableList.Select(each => each.Pack_Data_ID));
    }

    private Runtime Launch()
    {
        // Loading must come first, because the databases take their rows from the loaded tables.
        // The step then starts both components, after which their Instance properties can be used.
        DesignTables.Load(_folder.Content);
        var runtime = new Runtime(new ContentLibrary(_folder.Content), new Random(1));
        runtime.PersistentRoot.Add(new SetDesignDatabase());
        runtime.PersistentRoot.Add(new OnGameDatabase());
        runtime.Step();
        return runtime;
    }
}
