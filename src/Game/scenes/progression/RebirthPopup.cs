namespace ProjectSaltmarrow.Scenes;

internal static class RebirthPopup
{
    public static void Add(GameLayers layers) => layers.Managers.With(Kit.Logic(new RebirthManager()));
}
