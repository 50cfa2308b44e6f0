namespace ProjectSaltmarrow.Progression;

public sealed class QuestManager : Singleton<QuestManager>
{
    public void ShowFirstPage() { }
}
