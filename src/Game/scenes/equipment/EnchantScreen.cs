/*
 * Builds the enchantment tab: three sub-tabs, each with a scrolling list that starts without rows.
 * Add registers the row builder, creates the manager and system, and stores the tab pictures, the
 * list views and their contents in the manager.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

internal static class EnchantScreen
{
    private const float TabWidth = 436;

    public static void Add(GameLayers layers)
    {
        // Rows are made from this template under the manager's own name for it, so the layout of a
        // row can change in EnchantRow alone.
        Runtime.Current.AddTemplate(EnchantManager.RowTemplate, EnchantRow.Build);
        var enchant = new EnchantManager();
        layers.Managers.With(Logic(enchant, new EnchantSystem()));

        Image SubTab(string name, string caption) => Tab(name, caption, enchant.ChangeEnchantButton, TabWidth);
        layers.Hub.EnchantObj = layers.AddPanel("EnchantObj", TabbedLists.Build(
            [
                enchant.AutoSkillEnchantButtonImage = SubTab("AutoSkillEnchantButton", "일반 공격"),
                enchant.MergeSkillEnchantButtonImage = SubTab("MergeSkillEnchantButton", "합성 공격"),
                enchant.SubSkillEnchantButtonImage = SubTab("SubSkillEnchantButton", "보조"),
            ],
            [
                enchant.AutoSkillEnchantListViewRectTr = List("AutoSkillEnchantListView", out enchant.AutoSkillEnchantList),
                enchant.MergeSkillEnchantListViewRectTr = List("MergeSkillEnchantListView", out enchant.MergeSkillEnchantList),
                enchant.SubSkillEnchantListViewRectTr = List("SubSkillEnchantListView", out enchant.SubSkillEnchantList),
            ])).Carrying(new EnchantEntity());
        // The list and its content are one object under two names. The copies must come after the
        // panel is built, because the out arguments there set the lists.
        enchant.AutoSkillEnchantContentRectTr = enchant.AutoSkillEnchantList;
        enchant.MergeSkillEnchantContentRectTr = enchant.MergeSkillEnchantList;
        enchant.SubSkillEnchantContentRectTr = enchant.SubSkillEnchantList;
    }

    /// <summary>
    /// A cell is 236 high, 226 for the row and 10 for the gap beneath it.
    /// </summary>
    private static SceneObject List(string name, out SceneObject content) =>
        ScrollList(name, TabbedLists.ListWidth, TabbedLists.ListHeight, out content, cellHeight: EnchantRow.Height + 10);
}
