namespace ProjectSaltmarrow.Scenes;

internal static class QuestScreen
{
    public static void Add(GameLayers layers) => layers.Hub.QuestObj = layers.AddPanel("QuestObj", Kit.Logic(new QuestManager()));
}
