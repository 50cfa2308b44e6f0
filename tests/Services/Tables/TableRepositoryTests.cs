/*
 * Checks how the CSV tables are read, refused and queried. Each test changes a scratch copy of the
 * shipped tables and opens the repository on it. The generated table classes are static and answer
 * from the repository opened last, so Dispose has to bring the shipped tables back for other
 * tests.
 */
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Services;

public sealed class TableRepositoryTests : IDisposable
{
    private const string Headings = "name,MONSTER_ID,MONSTER_TYPE,MONSTER_HP,MONSTER_IMG\n";

    private readonly TableFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(Headings + "a,1,1,5,x\n\nb,two,1,5,x", "line 4, column MONSTER_ID: \"two\" is not a whole number")]
    [InlineData(Headings + "a,,1,5,x", "line 2, column MONSTER_ID")]
    [InlineData(Headings + "a,3000000000,1,5,x", "line 2, column MONSTER_ID")]
    [InlineData(Headings + "a,1,1,NaN,x", "line 2, column MONSTER_HP")]
    [InlineData(Headings + "a,1,1,\"1,5\",x", "line 2, column MONSTER_HP")]
    [InlineData(Headings + "a,1,1,5", "line 2: 4 cells under 5 headings")]
    [InlineData(Headings + "\"a,1,1,5,x\nb,2,1,5,x", "line 2")]
    [InlineData("name,MONSTER_ID,MONSTER_TYPE,MONSTER_IMG", "line 1: the column MONSTER_HP is missing")]
    [InlineData("name,MONSTER_ID,MONSTER_TYPE,MONSTER_HP,MONSTER_ID,MONSTER_IMG", "line 1, column MONSTER_ID: the heading stands")]
    [InlineData("", "is empty")]
    public void BrokenTextSaysWhereItIsBroken(string text, string expected)
    {
        _folder.Write("MonsterTable", text);

        Assert.StartsWith("tables/MonsterTable.csv", Refusal());
        Assert.Contains(expected, Refusal());
    }

    [Fact]
    public void MissingOrWronglyEncodedFileIsRefused()
    {
        // 0xB0 can't begin a character in UTF-8, so the file must be refused and not read with
        // replacement characters.
        File.WriteAllBytes(_folder.PathOf("StringTable"), [.. "name,STRING_ID,KOREAN\na,A,"u8, 0xB0, 0xA1]);
        Assert.Contains("StringTable.csv cannot be read as UTF-8", Refusal());

        File.Delete(_folder.PathOf("StringTable"));
        Assert.Contains("StringTable.csv is missing", Refusal());
    }

    [Fact]
    public void ReadsWhatASpreadsheetWritesAndFindsColumnsByIdentifier()
    {
        // Renames the column in the identifiers table, so the heading STEPS below has to fill
        // f_QUEST_BUNDLE_ID.
        _folder.Replace("identifiers", "QUEST_BUNDLE_ID", "STEPS");
        // Combines a byte order mark, CRLF line ends, reordered columns, an unknown column,
        // doubled quotes and a list parted by a bar. An empty list cell gives an empty list.
        _folder.Write("QuestTable", "\uFEFFSTEPS,name,note,QUEST_ID\r\n4|-5,\"a, \"\"b\"\"\",ignored,1\r\n,c,,2\r\n");

        TableRepository.Open(_folder.Content);

        var rows = Design_Quest_Table.FindEntities(null);
        Assert.Equal([("a, \"b\"", 1), ("c", 2)], rows.Select(row => (row.f_name, row.f_QUEST_ID)));
        Assert.Equal([4, -5], rows[0].f_QUEST_BUNDLE_ID);
        Assert.Empty(rows[1].f_QUEST_BUNDLE_ID);
    }

    [Fact]
    public void RowsAreFoundSortedAndAddedInTheRepositoryOpenedLast()
    {
        // Reads a row before the change, so that rows kept from the earlier repository would show
        // up below.
        Assert.NotEqual("a", Design_Monster_Table.GetEntity(0).f_name);
        _folder.SetRows("MonsterTable", "a,7,1,30,x", "b,7,1,10,x", "c,8,1,20,x");
        TableRepository.Open(_folder.Content);
        var changes = 0;
        Design_Monster_Table.Events.RowChanged += _ => changes++;

        var added = Design_Monster_Table.NewEntity();
        added.f_name = "d";
        // The new row is passed in beside the filter and must appear once. It has no hit points
        // set, so it sorts before b with 10, c with 20 and a with 30.
        var byHitPoints = Design_Monster_Table.FindEntities(
            row => row.f_MONSTER_ID > 0, [added], (one, other) => one.f_MONSTER_HP.CompareTo(other.f_MONSTER_HP));

        Assert.Equal(["d", "b", "c", "a"], byHitPoints.Select(row => row.Name));
        // Creating the row and naming it raise two change events together.
        Assert.Equal((4, 2), (Design_Monster_Table.CountEntities, changes));
        // Rows a and b both have the id 7, and the first in table order is returned.
        Assert.Equal("a", Design_Monster_Table.FindEntity(row => row.f_MONSTER_ID == 7)?.Name);
        Assert.Same(added, Design_Monster_Table.GetEntity(added.Id));
        Assert.Same(Design_Monster_Table.GetEntity(2), Design_Monster_Table.GetEntity("c"));
        Assert.Null(Design_Monster_Table.GetEntity("e"));
    }

    private string Refusal() => Assert.Throws<LaunchException>(() => TableRepository.Open(_folder.Content)).Message;
}
