namespace ProjectSaltmarrow.State;

/// <summary>One of a screen's sub-tabs: its button's picture, its scroll view and what that scrolls.</summary>
public readonly record struct TabPage(Image Tab, SceneObject View, SceneObject Content)
{
    /// <summary>Shows, from its top, the page whose tab has this name. Any other name changes nothing.</summary>
    public static void Show(string? tabName, params TabPage[] pages)
    {
        if (!pages.Any(page => page.Tab.Owner.Name == tabName))
            return;
        foreach (var (tab, view, content) in pages)
        {
            var chosen = tab.Owner.Name == tabName;
            view.IsUnfolded = chosen;
            tab.Sprite = SpriteManager.Instance.ButtonSprite[chosen ? 1 : 0];
            if (!chosen)
                continue;
            content.Position = Vector2.Zero;
            view.Get<ScrollView>().StopMovement();
        }
    }
}
