namespace ProjectSaltmarrow.Scenes;

internal static class EquipScreen
{
    public static void Add(GameLayers layers) => layers.Hub.EquipObj = layers.AddPanel("EquipObj", Kit.Logic(new EquipManager()));
}
