using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.State.Store;

public class LargestValuesTests
{
    private static readonly string[] Tabs =
        ["EnchantObjButton", "EquipObjButton", "QuestObjButton", "ShopObjButton", "StageObjButton"];

    /// <summary>With the ids kept, the records stay the game's own and their counts are played at their largest.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLargestValueOfEverySavedNumberPlaysAMinuteWithoutAFailedStep(bool keepIds)
    {
        using var game = Install();
        game.Launch().ReachTitle();
        Largest(game.Store, keepIds);
        // Half the board holds pairs that merge, and room for pushes.
        game.Store.MergeTableDataList[(IOManager.BoardSlots / 2)..].ForEach(slot => slot.MergeSkillLevel = 0);
        game.Store.Lay([.. Enumerable.Repeat(0, IOManager.BoardSlots / 2), 1, 1, 2, 2, 3, 3]);
        game.Store.IOSys.SaveAll();
        game.Kill();
        game.Launch().EnterGame();

        var random = new Random(7);
        for (var end = game.Time.Now.AddMinutes(1); game.Time.Now < end;)
        {
            TapIfOpen(game, "MergePushButton");
            game.DragSlot(random.Next(IOManager.BoardSlots), random.Next(IOManager.BoardSlots));
            game.Throw(random.Next(IOManager.BoardSlots));
            TapIfOpen(game, Tabs[random.Next(Tabs.Length)]);
            game.Wait(0.5);
            TapIfOpen(game, "GetItemUIButton");
            TapIfOpen(game, "StageObjButton");
        }
        Assert.True(double.IsFinite(game.Store.Gold) && game.Store is { MergeCount: >= 0, Dia: >= 0, EquipTicket: >= 0 });
        Assert.All(game.Store.RewardQuestTableDataList, quest => Assert.True(quest.RewardQuestCount >= 0));
    }

    private static void TapIfOpen(GameDriver game, string name)
    {
        var shown = game.Runtime.SceneRoot.SelfAndDescendants().FirstOrDefault(each => each.Name == name && each.IsShown);
        if (shown is not null && game.CanTap(shown))
            game.TapAt(shown.WorldBounds.Centre);
    }

    /// <summary>Every number of the store's progress at the largest value of its type.</summary>
    private static void Largest(object holder, bool keepIds)
    {
        foreach (var field in holder.GetType().GetFields().Where(StoreContents.IsProgress))
        {
            if (keepIds && (field.Name.EndsWith("ID", StringComparison.Ordinal) || field.Name.EndsWith("Number", StringComparison.Ordinal)))
                continue;
            switch (field.GetValue(holder))
            {
                case List<int> levels:
                    field.SetValue(holder, levels.ConvertAll(_ => int.MaxValue));
                    break;
                case IEnumerable<object> records:
                    records.ToList().ForEach(record => Largest(record, keepIds));
                    break;
                case WizardTableData wizard:
                    Largest(wizard, keepIds);
                    break;
                case int:
                    field.SetValue(holder, int.MaxValue);
                    break;
                case float:
                    field.SetValue(holder, float.MaxValue);
                    break;
                case double:
                    field.SetValue(holder, double.MaxValue);
                    break;
            }
        }
    }
}
