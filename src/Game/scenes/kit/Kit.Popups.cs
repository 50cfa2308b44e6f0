namespace ProjectSaltmarrow.Scenes;

internal static partial class Kit
{
    public static readonly float CanvasMiddle = Canvas.Bounds.Centre.Y;

    /// <summary>
    /// Dims the whole canvas and keeps the pointer from what lies under it. Its children count from the canvas's centre.
    /// </summary>
    public static Image Backdrop(string name, float opacity = 0.72f) =>
        Picture("UI/Solid", Canvas.Width, Canvas.Height).Tinted(Palette.Night with { A = opacity }).Target()
            .Named(name).Tagged(UICanvasRay.BackdropTag).At(0, CanvasMiddle);

    /// <summary>A panel under a title ribbon. Content stays 50 from its sides and bottom and 90 from its top.</summary>
    public static SceneObject Panel(string name, string title, float width, float height, params IEnumerable<INode> children)
    {
        var ribbonWidth = MathF.Min(width - 260, 760);
        var ribbon = Picture("UI/Ribbon", ribbonWidth, 112).Named("Ribbon").At(0, (height / 2) - 14)
            .With(Text(title, ribbonWidth - 150, 80, size: 52).Outlined().At(0, 8));
        return Picture("UI/Panel", width, height).Target().Named(name).With(ribbon).With(children).Owner;
    }

    /// <summary>A panel in the middle of the canvas that hides itself when the scene loads and springs open when shown.</summary>
    public static SceneObject Popup(string name, string title, float width, float height, params IEnumerable<INode> children) =>
        Panel(name, title, width, height, children).At(0, CanvasMiddle).Carrying(new ScaleTween(), new PopupUIEffect());

    /// <summary>Puts the round close button on the panel's upper right corner.</summary>
    public static SceneObject Closable(this SceneObject panel, string buttonName, Action clicked) =>
        panel.With(
            PictureButton(buttonName, "UI/ButtonClose", 120, 120, clicked).At((panel.Size.X / 2) - 36, (panel.Size.Y / 2) - 24));

    /// <summary>A panel that brings its own backdrop; the two are shown and hidden as one. It starts hidden.</summary>
    public static SceneObject Modal(SceneObject panel) => Backdrop($"{panel.Name}Back").With(panel).Owner.Hidden();

    /// <summary>The toast's size is that of its words; the plate and the text's box reach beyond it.</summary>
    public static SceneObject Toast(string text, float width, out Label words) =>
        Group("ToastMessageUI",
                Picture("UI/Toast", 0, 0).Stretched(-44, -38),
                words = Text(text, 0, 0).Stretched(-10, -24))
            .Sized(width, 85).At(0, 1800).Scaled(0.4f, 0.4f).Hidden()
            .Carrying(new WarningUIEffect { ScaleSizeUpSpeed = 5, MoveSpeed = 40, LifeTimeLimit = 2 });
}
