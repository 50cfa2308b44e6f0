using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The body of a panel whose sub-tabs stand on an inset that holds their lists.</summary>
internal static class TabbedLists
{
    public const float ListWidth = 1360, ListHeight = 1315;

    public static SceneObject Build(INode[] tabs, INode[] lists) => Group("Pages",
        Row(12, tabs).At(0, 665),
        Picture("UI/Inset", ListWidth + 20, ListHeight + 20).With(lists).At(0, -57));
}
