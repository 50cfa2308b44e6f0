namespace ProjectSaltmarrow.Scenes;

internal static class ResultPopup
{
    public static void Add(GameLayers layers) => layers.Managers.With(Kit.Logic(new ItemManager()));
}
