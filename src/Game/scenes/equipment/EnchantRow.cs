/*
 * Builds one row of an enchantment list, which EnchantScreen registers as a template. The
 * component is created first, and the tree then stores in it the controls that it fills.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

internal static class EnchantRow
{
    /// <summary>
    /// Public because the screen derives the height of a list cell from it.
    /// </summary>
    public const float Height = 226;

    private const float ButtonWidth = 340, ButtonHeight = 170;

    public static INode Build()
    {
        var row = new EnchantComponent
        {
            AffordableSprite = Resources.Sprite(Orange),
            TooDearSprite = Resources.Sprite("UI/ButtonGrey"),
            EnchantText = Text("", 700, Height - 30, size: 46).Aligned(Anchor.Left).At(-65, 0),
        };
        row.EnchantText.HeadingColor = Palette.Gold;
        // The coloured plate is a picture of its own that covers the whole button, so its sprite
        // can change without touching the button's own.
        return Picture("UI/Card", 1324, Height).Carrying(row).With(
            row.EnchantText,
            row.Button = PictureButton("EnchantButton", "UI/LevelBadge", ButtonWidth, ButtonHeight, clicked: null).With(
                row.ButtonArt = Picture(Orange, ButtonWidth, ButtonHeight).With(Icon("ITEM_GOLD", 56).At(-116, -22)),
                row.EnchantButtonText = Text("", ButtonWidth - 40, ButtonHeight - 30, size: 46).Outlined().At(0, FaceLift))
                .At(466, 0),
            Picture("UI/Inset", 186, 186).At(-546, 0)
                .With(row.EnchantImage = Picture(null, 160, 160).Carrying(new ScaleTween())));
    }
}
