/*
 * Makes the row template that ShopScreen registers for the shop's lists. Build creates the parts
 * empty and stores them in a ShopComponent; Dress later completes the row from the design tables,
 * as an entry with one diamond price or as a banner with two ticket prices and the best prizes.
 * The second button's active state and ShopID steer that choice, so both must be set before Dress
 * runs.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The template of the shop's rows: with one button an entry for diamonds, with two a draw's banner.</summary>
internal static class ShopRow
{
    /// <summary>Three entries fill the offset at which the shop opens for auto-merge, whose entries come next.</summary>
    public const float EntryPitch = 264;

    /// <summary>
    /// A banner takes 380 of this and Gap the other 14; three banners need 3 × 394 = 1182 of the
    /// 1200 that ShopScreen gives their list.
    /// </summary>
    public const float BannerPitch = 394;

    private const float Width = 1330, Gap = 14;
    private const int ShowcasedPrizes = 3;

    private static SetDesignDatabase Tables => SetDesignDatabase.Instance;

    public static SceneObject Build()
    {
        var row = new ShopComponent();
        return Picture("UI/Card", Width, EntryPitch - Gap).Named("ShopObjPrefab").With(
                row.ShopObjPrefabText = Text("", 700, 76, size: 52).Tinted(Palette.Gold).Outlined()
                    .Aligned(Anchor.Left).At(-45, 62),
                row.ShopObjPrefabImage = Picture(null, 200, 200).At(-530, 0),
                row.ShopObjPrefabButton1 = PriceButton.Make(nameof(row.ShopObjPrefabButton1), Teal, 300,
                    out row.ShopObjPrefabButton1Text, out row.ShopObjPrefabButton1Image, out row.ShopObjPrefabButton1ImageText),
                row.ShopObjPrefabButton2 = PriceButton.Make(nameof(row.ShopObjPrefabButton2), Orange, 300,
                    out row.ShopObjPrefabButton2Text, out row.ShopObjPrefabButton2Image, out row.ShopObjPrefabButton2ImageText))
            .Carrying(row, new Dresser { Once = () => Dress(row) }).Owner;
    }

    private static void Dress(ShopComponent row)
    {
        // ShopID alone does not tell its table: it is looked up among the draws while the second
        // button is active, and among the diamond entries otherwise.
        if (row.ShopObjPrefabButton2.Owner.IsActive)
            DressAsBanner(row, Tables.Gacha(row.ShopID));
        else
            DressAsEntry(row, Tables.Shop(row.ShopID));
    }

    private static void DressAsEntry(ShopComponent row, ShopTable entry)
    {
        row.Owner.Get<Image>().Sprite = Resources.Sprite("Shop/Entry");
        row.With(Text(Tables.Text(entry.Desc).Replace('\n', ' '), 700, 120, SmallText).Aligned(Anchor.TopLeft).At(-45, -46));
        row.ShopObjPrefabButton1.At(485, 0)
            .GreyUnless(row.ShopObjPrefabButton1ImageText, () => IOManager.Instance.Dia >= entry.Cost);
    }

    private static void DressAsBanner(ShopComponent row, GachaTable draw)
    {
        row.Sized(Width, BannerPitch - Gap).Owner.Get<Image>().Sprite = Resources.Sprite($"Shop/Banner{draw.Gacha_Type}");
        row.ShopObjPrefabImage.Sized(340, 340).At(-445, 4);
        row.ShopObjPrefabText.Sized(500, 100).At(30, 112).FontSize = 76;
        row.With(
            Text("주요 보상", 500, 54, SmallText).Outlined().Aligned(Anchor.Left).At(30, 30),
            Row(12, [.. BestPrizes(draw).Select(Showcase)]).At(17, -82));

        var price = ShopManager.Instance.TicketPrice(draw.Gacha_ID) ?? 0;
        ShowTicketPrice(row.ShopObjPrefabButton1.At(485, 86), row.ShopObjPrefabButton1ImageText, price);
        ShowTicketPrice(row.ShopObjPrefabButton2.At(485, -86), row.ShopObjPrefabButton2ImageText, price * ShopManager.BulkDraws);
    }

    private static void ShowTicketPrice(Button button, Label cost, int tickets)
    {
        cost.Text = $"{tickets}";
        button.GreyUnless(cost, () => IOManager.Instance.EquipTicket >= tickets);
    }

    /// <summary>
    /// Sorting by stars before DistinctBy leaves the item with the most stars of each grade, and
    /// the second sort puts the highest grades first. From grade 5 with 1 and 3 stars and grade 4
    /// with 2 stars come the 3-star item of grade 5, then the item of grade 4. A draw with fewer
    /// than three grades shows fewer prizes.
    /// </summary>
    private static IEnumerable<EquipTable> BestPrizes(GachaTable draw) => Tables.EquipTableList
        .Where(item => draw.Get_Equip_ID.Contains(item.Equip_ID))
        .OrderByDescending(item => item.Star).DistinctBy(item => item.Grade)
        .OrderByDescending(item => item.Grade).Take(ShowcasedPrizes);

    private static Image Showcase(EquipTable item)
    {
        var sprites = SpriteManager.Instance;
        var icon = Picture(null, 120, 120);
        // The joined lists are searched by name, weapons first; without a match the frame is shown
        // with no icon in it.
        icon.Sprite = SpriteManager.Named([.. sprites.WeaponSprite, .. sprites.RobeSprite, .. sprites.RingSprite], item.Icon);
        return Picture($"Equip/Frame/Grade{item.Grade}", 150, 150).With(icon);
    }
}
