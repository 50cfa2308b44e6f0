using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Progression;

namespace ProjectSaltmarrow.Playtest;

/// <summary>The pointer at a person's speed: three taps or one drag a second.</summary>
internal sealed class Hand(GameDriver game)
{
    private const int TapSteps = Clock.StepsPerSecond / 3, DragSteps = Clock.StepsPerSecond;

    public void Tap(string name) => Tap(game.Find(name));

    public void Tap(INode control)
    {
        var point = game.Reach(control);
        Spend(TapSteps, () => game.TapAt(point));
    }

    public void Drag(INode from, INode to) => Spend(DragSteps, () => game.Drag(from, to));

    public void Rest() => game.Step(TapSteps);

    public void OpenTab(Button tab)
    {
        if (tab.Interactable)
            Tap(tab);
    }

    /// <summary>Taps the sub-tab of the list that holds the row, unless that list is on show.</summary>
    public void OpenPageOf(INode row, params (SceneObject List, Image Tab)[] pages)
    {
        if (row.Owner.WorldBounds.Size.X == 0)
            Tap(pages.First(page => page.List == row.Owner.Parent).Tab);
    }

    /// <summary>Watches every chest open, and confirms every result.</summary>
    public void ConfirmResults()
    {
        var results = ItemManager.Instance;
        while (results.GetItemUIImageBack.IsActive)
        {
            game.WaitUntil(() => results.GetItemUIButtonObj.IsShown);
            Tap(results.GetItemUIButtonObj);
        }
    }

    private void Spend(int steps, Action gesture)
    {
        var end = game.Runtime.StepCount + steps;
        gesture();
        game.Step((int)(end - game.Runtime.StepCount));
    }
}
