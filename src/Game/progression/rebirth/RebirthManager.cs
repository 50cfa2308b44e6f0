namespace ProjectSaltmarrow.Progression;

public sealed class RebirthManager : Singleton<RebirthManager>
{
    public SceneObject RebirthButtonObj = new();

    public void ShowButtonIfEarned() { }
}
