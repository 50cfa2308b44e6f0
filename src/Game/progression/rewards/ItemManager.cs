namespace ProjectSaltmarrow.Progression;

public sealed class ItemManager : Singleton<ItemManager>
{
    public SceneObject GetItemUIImageBack = new SceneObject().Hidden();
}
