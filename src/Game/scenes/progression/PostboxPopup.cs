namespace ProjectSaltmarrow.Scenes;

internal static class PostboxPopup
{
    public static void Add(GameLayers layers) { }
}
