namespace ProjectSaltmarrow.Scenes;

internal static partial class Kit
{
    public const string Orange = "UI/ButtonOrange", Teal = "UI/ButtonTeal", Plum = "UI/ButtonPlum", Red = "UI/ButtonRed";

    /// <summary>A button's face lies this far above its middle, because of the lip below it.</summary>
    public const float FaceLift = 5;

    /// <summary>A plate with a caption, which is its first child. It turns grey while it is not interactable.</summary>
    public static Button TextButton(
        string name, string caption, Action? clicked, string plate = Orange, float width = 380, float height = 130)
    {
        var button = PictureButton(name, plate, width, height, clicked)
            .With(Text(caption, width - 36, height - 20, size: 48).Outlined().At(0, FaceLift));
        button.DisabledSprite = Resources.Sprite("UI/ButtonGrey");
        return button;
    }

    public static Label Caption(this Button button) => button.Owner.GetInChildren<Label>();

    public static Button PictureButton(string name, string? path, float width, float height, Action? clicked) =>
        Picture(path, width, height).Target().Named(name).Owner.Add(new Button { Clicked = clicked });

    /// <summary>An icon on a round plate.</summary>
    public static Button RoundButton(string name, string icon, Action clicked, float size = 124) =>
        PictureButton(name, "UI/ButtonRound", size, size, clicked).With(Icon(icon, size * 0.68f));

    /// <summary>A sub-tab; <see cref="TabPage"/> switches its picture. It stands on the list below it.</summary>
    public static Image Tab(string name, string caption, Action clicked, float width) =>
        TextButton(name, caption, clicked, "UI/TabOff", width, height: 110).Owner.Get<Image>();

    /// <summary>The red dot that says there is something to collect.</summary>
    public static SceneObject Alarm() => Picture("UI/Alarm", 52, 52).Owner.Hidden();

    /// <summary>A scroll view whose content lays its children out in cells of the given pitch.</summary>
    public static SceneObject ScrollList(
        string name, float width, float height, out SceneObject content, float cellHeight, int columns = 1, float cellWidth = 0)
    {
        content = new SceneObject("Content").Sized(width, 0).Anchored(Anchor.Top)
            .Carrying(new GridLayout(columns, new Vector2(cellWidth, cellHeight), padding: 6));
        var thumb = Picture("UI/ScrollThumb", 10, 0).Anchored(Anchor.TopRight).Owner;
        return Picture(null, width, height).Target().Named(name).With(content, thumb)
            .Carrying(new ScrollView(content, thumb)).Owner;
    }

    /// <summary>A scroll view of headed paragraphs, each of which must fit in <paramref name="sectionHeight"/>.</summary>
    public static SceneObject Article(string name, float width, float height, float sectionHeight, IEnumerable<string> sections)
    {
        var view = ScrollList(name, width - 20, height - 20, out var content, sectionHeight);
        foreach (var section in sections)
        {
            var text = Text(section, width - 90, sectionHeight - 20, size: 42).Aligned(Anchor.Left);
            text.HeadingColor = Palette.Gold;
            content.With(text);
        }
        return Picture("UI/Inset", width, height).With(view).Owner;
    }

    public static InputField TextField(string name, string hint, float width, int maxLength)
    {
        var (typed, placeholder) = (Text("", width - 60, 90, size: 52), Text(hint, width - 60, 90).Tinted(Palette.Lilac));
        var box = PictureButton(name, "UI/Inset", width, 130, clicked: null).With(placeholder, typed);
        box.ShowsPress = false;
        return box.Owner.Add(new InputField(typed, placeholder, maxLength));
    }
}
