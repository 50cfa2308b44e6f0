namespace ProjectSaltmarrow.Scenes;

internal static class PostboxPopup
{
    public static void Add(GameLayers layers) => layers.Managers.With(Kit.Logic(new PostManager()));
}
