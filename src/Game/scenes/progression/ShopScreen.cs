namespace ProjectSaltmarrow.Scenes;

internal static class ShopScreen
{
    public static void Add(GameLayers layers)
    {
        layers.Hub.ShopObj = layers.AddPanel("ShopObj", Kit.Logic(new ShopManager()));
        layers.Popups.With(layers.Hub.SkinPopupUI = Kit.Popup("SkinPopupUI", "스킨", 1240, 1600).Closable("SkinCloseButton", layers.Hub.SkinCloseButton));
    }
}
