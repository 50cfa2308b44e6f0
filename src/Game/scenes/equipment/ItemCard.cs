/*
 * Builds the cards for equipment and spell books, both on the common Card method, which fills the
 * item's fields as it creates the controls. Frame and CopyGauge are open to ItemPopup too, and
 * Frame scales its parts with the size asked for, so that one design serves cards and popup alike.
 * Without a level text, Frame puts an empty group in its place, which keeps the order of the
 * children.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>An item as the lists show it, and the pieces that the popup borrows from there.</summary>
internal static class ItemCard
{
    public const string SpellBookFrame = "Equip/Frame/Grade5";

    /// <summary>Five to a row, so that each row holds one grade.</summary>
    public static readonly Vector2 EquipmentSize = new(258, 368);

    public static readonly Vector2 BookSize = new(324, 426);

    private const float FrameSize = 232, Margin = 14;

    public static INode Equipment()
    {
        var item = new EquipComponent();
        // The marker is 8 larger than the card each way, so that a rim of 4 shows all round.
        return Card(item, EquipmentSize).With(
            item.EquippedMarker = Picture("UI/NavTabSelected", EquipmentSize.X + 8, EquipmentSize.Y + 8).Named("Equipped")
                .With(Picture("UI/Equipped", 84, 84).At(98, 146)).Owner.Hidden());
    }

    public static INode SpellBook()
    {
        var book = new SpellBookComponent();
        var card = Card(book, BookSize)
            .With(book.NameText = Text("", BookSize.X - 16, 56, SmallText).Tinted(Palette.Gold).At(0, -66));
        // Card must have run before this, since it sets EquipImageBack. It leaves the frame of
        // grade 1 there, which a book replaces with its fixed one.
        book.EquipImageBack.Sprite = Resources.Sprite(SpellBookFrame);
        return card;
    }

    /// <summary>A grade frame around an item's picture: the letter in its upper left corner, the stars at its foot.</summary>
    public static Image Frame(float size, out Image icon, out Label letter, out Label stars, INode? level = null) =>
        Picture("Equip/Frame/Grade1", size, size).Named("Frame").With(
            icon = Picture(null, size * 0.8f, size * 0.8f),
            level ?? Group("Level"),
            letter = Text("", size * 0.32f, size * 0.38f, size * 0.28f).Outlined().At(size * -0.33f, size * 0.31f),
            stars = Text("", size, size * 0.24f, size * 0.165f).Tinted(Palette.Gold).Outlined().At(0, size * -0.36f));

    /// <summary>
    /// The text box is 10 higher than the bar, so that its letters have room.
    /// </summary>
    public static Image CopyGauge(float width, float height, out Image bar, out Label text) =>
        Gauge(width, height, "Teal", out bar).Named("Copies")
            .With(text = Text("", width, height + 10, height * 0.76f).Outlined());

    private static Button Card(CollectionItem item, Vector2 size)
    {
        // Positions are measured from the card's middle. For equipment, 368 high, the frame lies
        // at 54, so its top edge is 14 below the card's, and the gauge lies at -142. For a book,
        // 426 high, they are 83 and -171.
        var (frameY, gaugeY) = (((size.Y - FrameSize) / 2) - Margin, 42 - (size.Y / 2));
        // The text is a child of the frame, so the frame's own height is taken off: it stands 52
        // above the gauge in the card.
        item.EquipText = Text("", size.X - 30, 56, size: 40).At(0, gaugeY + 52 - frameY);
        item.EquipImageBack =
            Frame(FrameSize, out item.EquipImage, out item.EquipGradeText, out item.EquipGradeStarText, item.EquipText);
        item.MaxLevelMarker = Picture(Red, 116, 58).Named("MaxLevel")
            .With(Text("MAX", 110, 54, SmallText).Outlined().At(0, 2)).Owner.Hidden();
        return PictureButton("Item", "UI/Card", size.X, size.Y, clicked: null).Carrying(item).With(
            item.EquipImageBack.At(0, frameY).With(item.MaxLevelMarker.At(2, (FrameSize / 2) - 12)),
            CopyGauge(size.X - 34, 50, out item.EquipGauge, out item.EquipGaugeText).At(0, gaugeY));
    }
}
