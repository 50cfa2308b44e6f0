namespace ProjectSaltmarrow.Scenes;

/// <summary>
/// The game scene's layers, back to front. Each is a point at the bottom centre of the canvas, so its children stand at
/// canvas positions: x from the centre, y from the bottom.
/// </summary>
internal sealed class GameLayers
{
    public GameSceneManager Hub { get; } = new();

    /// <summary>Managers that show nothing themselves. They are created before anything that they point to.</summary>
    public SceneObject Managers { get; } = new(nameof(Managers));

    /// <summary>The battle, from y 1700 up.</summary>
    public SceneObject Field { get; } = new(nameof(Field));

    /// <summary>The five tabs' panels, y 220 to 1700.</summary>
    public SceneObject Panels { get; } = new(nameof(Panels));

    /// <summary>The top bar, the tab bar, and the controls that lie on the battle field.</summary>
    public SceneObject Bars { get; } = new(nameof(Bars));

    /// <summary>The shared backdrop, then the popups.</summary>
    public SceneObject Popups { get; } = new(nameof(Popups));

    /// <summary>The item result popup, which opens over any other.</summary>
    public SceneObject Results { get; } = new(nameof(Results));

    /// <summary>A tab's panel: 1440 × 1480 around its own centre.</summary>
    public SceneObject AddPanel(string name, params IEnumerable<INode> children)
    {
        var panel = Kit.Group(name, children).Sized(Canvas.Width, 1480).At(0, 960);
        Panels.With(panel);
        return panel;
    }
}
