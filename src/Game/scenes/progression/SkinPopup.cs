/*
 * Builds the skin list, the cards in it and the popup with a skin's bonuses. Add registers Card as
 * the template and passes the list's content and the info popup's empty parts to ShopManager. A
 * card stores its parts in a SkinComponent; its Dresser looks up the description once by ShopID
 * and keeps the worn mark, the wear button's colour and the portrait's tint in step with the row's
 * state.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The wizard's wardrobe, the template of its cards, and the popup that tells a skin's bonuses.</summary>
internal static class SkinPopup
{
    /// <summary>
    /// Two columns at a pitch of 560 + 20 take 1160 of the list's 1200 in width, and two rows at
    /// 740 + 20 take 1520 of its 1540 in height.
    /// </summary>
    private const float CardWidth = 560, CardHeight = 740, Gap = 20;

    /// <summary>
    /// Tints the portrait of a skin for as long as its wear button is inactive.
    /// </summary>
    private static readonly Color Locked = Color.FromHex("#8d82a6");

    public static void Add(GameLayers layers, ShopManager shop)
    {
        var hub = layers.Hub;
        Runtime.Current.AddTemplate(ShopManager.SkinTemplate, Card);
        layers.Popups.With(
            hub.SkinPopupUI = Popup("SkinPopupUI", "스킨", 1280, 1780,
                    Text("스킨을 장착하면 능력치가 오릅니다.", 1100, 60, size: 42).Tinted(Palette.Lilac).At(0, 755),
                    ScrollList("SkinPopupUIList", 1200, 1540, out shop.SkinPopupUIList,
                        CardHeight + Gap, columns: 2, CardWidth + Gap).At(0, -65))
                .Closable("SkinCloseButton", hub.SkinCloseButton),
            shop.SkinInfoPopupUI = InfoPopup(shop));
    }

    private static SceneObject InfoPopup(ShopManager shop) => Popup("SkinInfoPopupUI", "스킨 정보", 1100, 1260,
            Picture("UI/Glow", 760, 760).Tinted(Palette.Gold with { A = 0.45f }).At(0, 260),
            shop.SkinInfoPopupUIItemImage = Picture(null, 540, 540).At(0, 260),
            shop.SkinInfoPopupUIItemText = Text("", 980, 90, size: 60).Tinted(Palette.Gold).At(0, -70),
            Picture("UI/Inset", 960, 400).At(0, -355).With(
                Text("장착 효과", 880, 60, size: 42).Tinted(Palette.Teal).At(0, 145),
                Picture("UI/Divider", 800, 22).At(0, 98),
                shop.SkinInfoPopupUIStatText = Text("", 880, 250, size: 50).At(0, -50)))
        .Closable("SkinInfoPopupUICloseButton", shop.SkinInfoPopupUICloseButton);

    private static SceneObject Card()
    {
        // The price button and the wear button share one place on the card, so only one of them
        // may be active at a time; the template starts with the wear button hidden.
        var row = new SkinComponent();
        var description = Text("", CardWidth - 60, 100, SmallText).Tinted(Palette.Lilac).At(0, -150);
        var wornMark = Group("Worn",
            Picture("UI/NavTabSelected", CardWidth + 8, CardHeight + 8),
            Picture("UI/Equipped", 96, 96).At(-205, 295));
        var card = Picture("Shop/Wardrobe", CardWidth, CardHeight).Named("SkinObjPrefab").With(
            row.SkinObjPrefabText = Text("", CardWidth - 50, 70, size: 50).Tinted(Palette.Gold).Outlined().At(0, -62),
            row.SkinObjPrefabImage = Picture(null, 370, 370).At(0, 165),
            row.SkinObjPrefabInfoButton = PictureButton("SkinObjPrefabInfoButton", "UI/ButtonInfo", 100, 100, null).At(205, 295),
            row.SkinObjPrefabButton1 = TextButton("SkinObjPrefabButton1", "", null, Teal, width: 470).At(0, -278)
                .With(row.SkinObjPrefabButton1Image = Icon("ITEM_DIAMOND", 72).At(-170, FaceLift)),
            row.SkinObjPrefabButton2 = TextButton("SkinObjPrefabButton2", "장착", null, width: 470).At(0, -278).Hidden(),
            description, wornMark);
        // The captions can be fetched only now, since the buttons are created and stored while the
        // arguments of the card's With are evaluated.
        row.SkinObjPrefabButton1Text = row.SkinObjPrefabButton1.Caption();
        row.SkinObjPrefabButton2Text = row.SkinObjPrefabButton2.Caption();

        var plate = row.SkinObjPrefabButton2.Owner.Get<Image>();
        // Both sprites are looked up once for the card, so that the repeated step below only
        // switches between them.
        var (putOn, takeOff) = (Resources.Sprite(Orange), Resources.Sprite(Plum));
        return card.Carrying(row, new Dresser
        {
            Once = () => description.Text = SetDesignDatabase.Instance.Text(SetDesignDatabase.Instance.Shop(row.ShopID).Desc),
            Always = () =>
            {
                // These are set on every run of Always, so when another skin is put on, this card
                // loses its mark and its take-off colour without being told.
                wornMark.SetActive(row.IsWorn);
                plate.Sprite = row.IsWorn ? takeOff : putOn;
                row.SkinObjPrefabImage.Color = plate.Owner.IsActive ? Color.White : Locked;
            },
        }).Owner;
    }
}
