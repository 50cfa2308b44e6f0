namespace ProjectSaltmarrow.Progression;

public sealed class QuestEntity : Component
{
    /// <summary>The daily rows, then the challenges, each in table order.</summary>
    public QuestComponent[] QuestComp = [];

    public void SetComponents() => QuestComp = [.. Owner.AllInChildren<QuestComponent>()];
}
