namespace ProjectSaltmarrow.Scenes;

/// <summary>
/// The pieces that screens are made of. Lengths are canvas units, and a child's position counts from the centre of its
/// parent, y up. A piece is its component where it has one, so that it can be assigned to a field right where it stands.
/// </summary>
internal static partial class Kit
{
    /// <summary>No text is smaller.</summary>
    public const float SmallText = 38;

    public const float BodyText = 46, LargeText = 56;

    /// <summary>A point that holds others.</summary>
    public static SceneObject Group(string name, params IEnumerable<INode> children) => new SceneObject(name).With(children);

    /// <summary>An object that exists for its components' sake.</summary>
    public static SceneObject Logic(Component first, params IEnumerable<Component> others) =>
        new SceneObject(first.GetType().Name).Carrying([first, .. others]);

    /// <param name="path">A resource path under content/art; null leaves the picture to be set later.</param>
    public static Image Picture(string? path, float width, float height) =>
        new SceneObject().Sized(width, height).Add(new Image { Sprite = path is null ? null : Resources.Sprite(path) });

    /// <param name="name">What follows "Icon/UI_ICON_".</param>
    public static Image Icon(string name, float size) => Picture($"Icon/UI_ICON_{name}", size, size);

    public static Skeleton Figure(string? path)
    {
        var skeleton = new SceneObject().Add(new Skeleton());
        skeleton.SetData(path is null ? null : Resources.Skeleton(path));
        return skeleton;
    }

    /// <summary>Cream and centred.</summary>
    public static Label Text(string text, float width, float height, float size = BodyText) =>
        new SceneObject().Sized(width, height).Add(new Label { Text = text, FontSize = size, Color = Palette.Cream });

    public static Label Outlined(this Label label)
    {
        label.Outline = Palette.Outline;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Lets the pointer hit the graphic, which also shields what lies under it.</summary>
    public static T Target<T>(this T graphic) where T : Graphic
    {
        graphic.IsTarget = true;
        return graphic;
    }

    /// <summary>A trough with a bar in it.</summary>
    /// <param name="colour">"Orange", "Teal" or "Red".</param>
    public static Image Gauge(float width, float height, string colour, out Image bar) =>
        Picture("UI/GaugeBack", width, height).With(bar = Picture($"UI/Gauge{colour}", width - 8, height - 8));

    /// <summary>Side by side, centred on the row's position.</summary>
    public static SceneObject Row(float gap, params INode[] items) => Line("Row", Vector2.UnitX, gap, items);

    /// <summary>From top to bottom, centred on the column's position.</summary>
    public static SceneObject Column(float gap, params INode[] items) => Line("Column", -Vector2.UnitY, gap, items);

    /// <summary>Makes a pool's objects, hidden, and enters them in the pool.</summary>
    public static SceneObject PoolOf(List<SceneObject> pool, int count, Func<int, INode> make)
    {
        var made = Enumerable.Range(0, count).Select(index => make(index).Owner.Hidden()).ToList();
        pool.AddRange(made);
        return Group("Pool", made);
    }

    private static SceneObject Line(string name, Vector2 direction, float gap, INode[] items)
    {
        var along = Vector2.Abs(direction);
        var lengths = items.Select(item => Vector2.Dot(item.Owner.Size, along)).ToList();
        var total = lengths.Sum() + (gap * (items.Length - 1));
        var start = -total / 2;
        foreach (var (item, length) in items.Zip(lengths))
        {
            item.Owner.Position += direction * (start + (length / 2));
            start += length + gap;
        }
        var largest = items.Aggregate(Vector2.Zero, (size, item) => Vector2.Max(size, item.Owner.Size));
        return new SceneObject(name) { Size = Vector2.Max(largest, along * total) }.With(items);
    }
}
