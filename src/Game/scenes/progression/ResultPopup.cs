/*
 * Builds the overlay that lists what the player has received, and the chest shown for a draw. The
 * ItemManager gets the backdrop, the panel and a pool of hidden slots made in advance; the
 * ShopManager gets the chest. Dressers do the rest: they turn the rays, fit the panel to its list,
 * and start a slot's pop whenever it is shown.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>What the player has just received, and the chest that leads up to a draw. The panel grows with its lines.</summary>
internal static class ResultPopup
{
    private const int Columns = 4;
    /// <summary>
    /// Four columns of 305 take 1220 of the list's 1260 units.
    /// </summary>
    private const float Width = 1340, ColumnPitch = 305, RowPitch = 360, FrameSize = 230;

    /// <summary>Half a row peeps out of a longer list, to show that it scrolls.</summary>
    private const float TallestList = 3.5f * RowPitch;

    private const float AboveList = 110, BelowList = 220;

    /// <summary>Slots for the goods that grants may add to the longest draw.</summary>
    private const int GoodsSlots = 8;

    private const float PopSeconds = 0.25f, PopStaggerSeconds = 0.05f, RaysDegreesPerSecond = 9;

    /// <summary>
    /// Grows past full size to 1.15 at 65% of the time, then settles at 1.
    /// </summary>
    private static readonly KeyedCurve Pop = new((0, 0, 0, 2), (0.65f, 1.15f, 0, 0), (1, 1, 0, 0));

    public static void Add(GameLayers layers, ShopManager shop)
    {
        var items = new ItemManager();
        layers.Managers.With(Logic(items, new ItemSystem()));
        layers.Results.With(
            items.GetItemUIImageBack = Backdrop("GetItemUIImageBack", opacity: 0.86f).With(Rays()).Owner.Hidden(),
            items.GetItemUIPanel = ResultPanel(items),
            shop.GetItemUIGachaEffectObj = Backdrop("GetItemUIGachaEffectObj", opacity: 0.6f)
                .With(Figure("Chest").At(0, -160).Scaled(1.3f, 1.3f)).Owner.Hidden());
    }

    private static Image Rays()
    {
        var rays = Picture("Chest/Rays", 2100, 2100).Tinted(Color.White with { A = 0.5f });
        // A full turn takes 40 seconds. The remainder keeps the angle small, so that it loses no
        // precision in a long showing.
        return rays.Carrying(new Dresser
        {
            Always = () => rays.Owner.Rotation = (rays.Owner.Rotation - (RaysDegreesPerSecond * Clock.FrameTime)) % 360,
        });
    }

    private static SceneObject ResultPanel(ItemManager items)
    {
        var list = ScrollList("GetItemUIList", Width - 80, RowPitch, out var content, RowPitch, Columns, ColumnPitch);
        // The pool is filled once, with room for the longest draw and the extra goods, and nothing
        // here enlarges it later.
        items.GetItemUIObjList.AddRange(Enumerable.Range(0, LongestDraw() + GoodsSlots).Select(Slot));
        content.With(items.GetItemUIObjList);
        items.GetItemUIButtonObj = TextButton("GetItemUIButton", "확인", items.GetItemUIButton, width: 460).Owner.Hidden();

        // The height of 0 is only a start; the Dresser below sets the real one in each step.
        var panel = Popup("GetItemUI", "", Width, 0,
            list.Anchored(Anchor.Top).At(0, -AboveList),
            items.GetItemUIButtonObj.Anchored(Anchor.Bottom).At(0, 65));
        panel.Get<PopupUIEffect>().startDelay = 0;
        // Relies on Popup placing the title ribbon first among the panel's children. With another
        // order, the wrong object would be moved and searched for the label.
        var ribbon = panel.Children[0].Anchored(Anchor.Top).At(0, 42);
        items.GetItemUIText = ribbon.GetInChildren<Label>();
        return panel.Carrying(new Dresser
        {
            Always = () =>
            {
                // The list follows its content between one row and three and a half. Content of
                // 1080 makes the panel 110 + 1080 + 220 = 1410 high; content of 1800 is held to
                // 1260, which makes 1590, and the rest scrolls.
                list.Size = list.Size with { Y = Math.Clamp(content.Size.Y, RowPitch, TallestList) };
                panel.Size = panel.Size with { Y = AboveList + list.Size.Y + BelowList };
            },
            Shown = list.Get<ScrollView>().ScrollToTop,
        });
    }

    private static int LongestDraw()
    {
        // The design tables must be loaded before Add is called, since the size of the pool comes
        // from them.
        var tables = SetDesignDatabase.Instance;
        // The number of spellbooks competes with the item counts of the draws. Appending it also
        // means that Max has a value when the draw table is empty.
        return tables.GachaTableList.Select(draw => draw.Get_Equip_ID.Count).Append(tables.SpellBookTableList.Count).Max();
    }

    private static SceneObject Slot(int index)
    {
        var slot = new ResultSlot();
        var frame = Picture("Equip/Frame/Grade1", FrameSize, FrameSize).Named("GetItemUIObj").With(
            slot.Icon = Picture("UI/EmptyImage", 176, 176),
            slot.AmountText = Text("0", 190, 60, size: 50).Outlined().Aligned(Anchor.Right).At(0, -72),
            slot.NameText = Text("", ColumnPitch - 14, 100, SmallText).Aligned(Anchor.Top).At(0, -176),
            slot.GradeText = Text("", 70, 70, LargeText).Tinted(Color.White).Outlined().At(-72, 66),
            slot.StarText = Text("", FrameSize, 50, SmallText).Tinted(Palette.Gold).Outlined().At(0, 118)).Owner;
        // The frame stands high in its cell, to leave room for the name.
        frame.Pivot = new Vector2(0.5f, 0.36f);
        // The slot is shrunk to nothing before the tween starts, or it would stand at full size
        // during its delay. The delay grows with the index: slot 10 waits 0.5 seconds.
        return frame.Hidden().Carrying(slot, new ScaleTween(), new Dresser
        {
            Shown = () => frame.Scaled(0, 0).Get<ScaleTween>().Play(Vector2.One, PopSeconds, index * PopStaggerSeconds, Pop),
        });
    }
}
