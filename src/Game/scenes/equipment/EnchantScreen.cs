namespace ProjectSaltmarrow.Scenes;

internal static class EnchantScreen
{
    public static void Add(GameLayers layers) => layers.Hub.EnchantObj = layers.AddPanel("EnchantObj", Kit.Logic(new EnchantManager()));
}
