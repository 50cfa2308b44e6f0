/*
 * Finds the QuestEntity and has it collect its rows; QuestEnt stays null until SetQuestConfig
 * runs.
 */
namespace ProjectSaltmarrow.Progression;

public sealed class QuestSystem : Component
{
    public static QuestEntity QuestEnt { get; private set; } = null!;

    public void SetQuestConfig()
    {
        QuestEnt = Runtime.Current.Find<QuestEntity>();
        QuestEnt.SetComponents();
    }
}
