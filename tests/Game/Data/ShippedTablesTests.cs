/*
 * Runs the TableAudit over the tables that ship with the game, and checks the audit itself by
 * breaking a loaded copy in several places. Both tests start from Shipped, which reads the files
 * afresh.
 */
using ProjectSaltmarrow.Design.Database;

namespace ProjectSaltmarrow.Tests.Data;

public sealed class ShippedTablesTests
{
    [Fact]
    public void KeepEveryObligation()
    {
        var broken = new TableAudit(Shipped()).Run();

        Assert.True(broken.Count == 0, string.Join('\n', broken.Prepend("The tables break these rules:")));
    }

    [Fact]
    public void AuditListsEveryBrokenRowAtOnce()
    {
        // Each change breaks a different rule. The scaled draw rates no longer add up to 100, for
        // example, and sorting the daily quests moves them away from their expected rows.
        var store = Shipped();
        store.Stage(12).Spawn_Monster_ID = [999];
        store.Gacha(2).Get_Equip_Rate = [.. store.Gacha(2).Get_Equip_Rate.Select(rate => rate * 0.99f)];
        store.SkillData(152).Value_L_Per = 1;
        store.SkillData(175).Value_L_Per = 0;
        store.SkillDataTableList.Remove(store.SkillData(179));
        store.QuestListTableList[0].Quest_ID = [.. store.QuestListTableList[0].Quest_ID.Order()];
        store.Shop(1).Desc = "NO_SUCH_TEXT";
        store.Shop(2).Icon = "NO_ICON";

        var broken = new TableAudit(store).Run();

        string[] expected =
            ["stage 12", "draw 2", "attack cooldown", "modifier 175", "179", "daily rows", "NO_SUCH_TEXT", "NO_ICON"];
        // Extra lines are allowed, since one change may break several rules.
        Assert.All(expected, words => Assert.Contains(broken, line => line.Contains(words)));
    }

    private static SetDesignDatabase Shipped()
    {
        DesignTables.Load(ContentLibrary.Locate());
        var store = new SetDesignDatabase();
        store.SetDesignDB();
        return store;
    }
}
