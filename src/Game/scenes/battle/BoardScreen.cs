/*
 * Builds the merge board in a panel, with one slot for each of IOManager.BoardSlots, and the
 * cooldown gauge on the bars layer. Add works out the places once, lays the cells and the slots on
 * them, and stores the controls in the merge manager that the caller shares with other screens.
 * Each slot's MergeComponent gets the very pictures and texts that it has to change.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The merge board with its push and auto-merge buttons.</summary>
internal static class BoardScreen
{
    private const int Columns = 6, PushSparks = 12;
    private const float Pitch = 230;

    public static void Add(GameLayers layers, MergeManager board)
    {
        // The drag image is no part of the layout. Its builder is registered under the path that
        // UICanvasRay names, so both sides must keep to that constant.
        Runtime.Current.AddTemplate(UICanvasRay.DragImagePath, DragImage);
        layers.Managers.With(Logic(board, new MergeSystem()));
        layers.Panels.With(
            PoolOf(board.CenterPushEffectList, PushSparks, _ => Embers.Rising(CenterEffect.PushEffectName, "UI/Sparkle")));
        var places = Enumerable.Range(0, IOManager.BoardSlots).Select(PlaceOf).ToList();
        // The cell pictures form a group of their own under the slots, so that a neighbour's cell
        // cannot cover an item that grows beyond its own. The auto-merge image follows the slots
        // and so lies above them.
        layers.Hub.MergeObj = layers.AddPanel("MergeObj",
            Group("Cells", places.Select(place => Picture("UI/Slot", Pitch, Pitch).At(place.X, place.Y))),
            Logic(new MergeEntity())
                .With(places.Select((place, index) => Slot(index).At(place.X, place.Y)))
                .With(board.AutoMergeImage = Picture(null, MergeComponent.EmptySize, MergeComponent.EmptySize)
                    .Carrying(new AutoMergeEffect()).Hidden()),
            PushButton(board).At(-135, -600),
            AutoMergeButton(board).At(550, -600));

        var cooldown = Gauge(420, 36, "Teal", out var wait).At(0, 1700).Hidden();
        wait.Carrying(new MergeActiveCoolTimeEffect());
        layers.Bars.With(board.MergeActiveCoolTimeImageBack = cooldown.Owner);
    }

    /// <summary>
    /// Slots run from left to right and then down, centred on x 0. Index 0 lies at (-575, 580),
    /// index 5 at (575, 580) and index 6 at (-575, 350). The row needs the whole-number division,
    /// which happens before the multiplication by the pitch.
    /// </summary>
    private static Vector2 PlaceOf(int index) =>
        new(((index % Columns) - ((Columns - 1) / 2f)) * Pitch, 580 - (index / Columns * Pitch));

    private static SceneObject Slot(int index)
    {
        var item = Picture($"UI/{SpriteManager.EmptySpriteName}", MergeComponent.EmptySize, MergeComponent.EmptySize)
            .Target().Named($"Slot{index}").Tagged(UICanvasRay.ItemTag).Carrying(new MergeEffect(), new ScaleTween());
        // The picture changes its size, but the pointer always hits the whole cell and nothing beside it.
        item.TargetArea = new Box(new Vector2(-Pitch / 2), new Vector2(Pitch));
        // These parts are made ahead of the group because both the scene and the MergeComponent
        // need the same instances.
        var (level, badge, sparkle) = (Text("", 80, 56, size: 42).At(0, 1), RuneBadge(), Figure("MergeSparkle").Hidden());
        return Group("Slot", item, Picture("UI/LevelBadge", 80, 58).At(64, -74).With(level).Hidden(), badge, sparkle)
            .Carrying(new MergeComponent(item, level, badge, sparkle));
    }

    private static Image RuneBadge() => Picture(null, 96, 96).At(-60, 60);

    private static Image DragImage() => Picture(null, 240, 240).Target().Tagged(UICanvasRay.ItemTag).With(RuneBadge());

    private static Button PushButton(MergeManager board) =>
        PictureButton("MergePushButton", "UI/PushButton", 1100, 220, board.MergePushButton).With(
            board.MergePushButtonGauge = Picture("UI/PushGauge", 1052, 160).At(0, 6),
            board.MergePushButtonText = Text("", 1000, 120, size: 76).Outlined().At(0, 6));

    /// <summary>It is out of use while its buff runs, and then shines teal rather than grey.</summary>
    private static Button AutoMergeButton(MergeManager board)
    {
        var button = board.MergeAutoButton = PictureButton("MergeAutoButton", Plum, 260, 214, board.AutoMergeButton).With(
            board.MergeAutoButtonSpinImage = Icon("MENU_AUTOMERGE", 116).At(0, 34),
            Text("자동 합성", 230, 56, size: 42).Outlined().At(0, -52));
        button.DisabledSprite = Resources.Sprite(Teal);
        return button;
    }
}
