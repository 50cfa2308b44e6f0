namespace ProjectSaltmarrow.Playtest;

/// <summary>Something whose levels are bought with gold: an enchant row, or a piece of equipment that is worn.</summary>
/// <param name="Price">Of the next level; infinite at the cap.</param>
/// <param name="ShiftLevel">Changes the saved level, for an <see cref="Appraisal"/>.</param>
/// <param name="Open">Leads to the button that buys a level.</param>
internal sealed record Upgrade(string Name, Func<double> Price, Action<int> ShiftLevel, Func<Button> Open);
