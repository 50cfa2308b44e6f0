using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>A button with a word above its price. Too dear, it is grey with a red price, but can still be pressed.</summary>
internal static class PriceButton
{
    public static readonly Color TooDear = Color.FromHex("#ff9488");

    /// <summary>Darkens the grey plate, so that the red reads on it.</summary>
    private static readonly Color Dusk = Color.FromHex("#8f879e");

    public static Button Make(string name, string plate, float width, out Label caption, out Image costIcon, out Label cost) =>
        PictureButton(name, plate, width, 170, clicked: null).With(
            caption = Text("", width - 36, 60).Outlined().At(0, 42),
            costIcon = Picture(null, 72, 72).At(-56, -24)
                .With(cost = Text("", 140, 64, size: 50).Outlined().Aligned(Anchor.Left).At(116, 0)));

    public static void GreyUnless(this Button button, Label cost, Func<bool> affordable)
    {
        var plate = button.Owner.Get<Image>();
        var (bright, grey) = (plate.Sprite, Resources.Sprite("UI/ButtonGrey"));
        button.Carrying(new Dresser
        {
            Always = () => (plate.Sprite, plate.Color, cost.Color) =
                affordable() ? (bright, Color.White, Palette.Cream) : (grey, Dusk, TooDear),
        });
    }
}
