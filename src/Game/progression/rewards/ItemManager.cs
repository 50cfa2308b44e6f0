using System.Runtime.InteropServices;

namespace ProjectSaltmarrow.Progression;

/// <summary>The popup that shows what the player has just received. Draws take their turns in it, one for each opening.</summary>
public sealed class ItemManager : Singleton<ItemManager>
{
    public const string ReceivedTitle = "아이템 수령";

    public ItemSystem ItemSys = null!;

    /// <summary>Shown from the start of a draw until the popup is confirmed.</summary>
    public SceneObject GetItemUIImageBack = null!;

    public SceneObject GetItemUIPanel = null!;
    public Label GetItemUIText = null!;
    public readonly List<SceneObject> GetItemUIObjList = [];
    public SceneObject GetItemUIButtonObj = null!;

    /// <summary>The first is being led up to or is on show; the others wait for its popup to close.</summary>
    private readonly Queue<Draw> _draws = [];

    internal bool IsDrawing => _draws.Count > 0;

    /// <summary>The lines on show, in order.</summary>
    public IEnumerable<ResultSlot> TakenSlots =>
        GetItemUIObjList.Where(slot => slot.IsActive).Select(slot => slot.Get<ResultSlot>());

    /// <summary>
    /// Grants whatever is paid for and not yet revealed, so that a save holds the prizes as well as the payment. If the
    /// game goes on, they are revealed as usual. It saves nothing itself.
    /// </summary>
    /// <returns>Whether anything was owed.</returns>
    public static bool GrantUnrevealed()
    {
        if (!Exists)
            return false;
        var owed = Instance._draws.Union(ShopManager.Instance.BoxPackDraws).Where(draw => !draw.IsGranted).ToList();
        owed.ForEach(draw => draw.Grant());
        if (owed.Count > 0)
            EquipManager.Instance.ApplyItemChanges();
        return owed.Count > 0;
    }

    /// <summary>The confirm button: empties and closes the popup, and lets the next draw begin.</summary>
    public void GetItemUIButton()
    {
        GetItemUIText.Text = "";
        foreach (var slot in TakenSlots)
            slot.Free();
        foreach (var counters in ShopManager.Instance.HitCounters.Append(RebirthManager.Instance.SpellBookValueList))
            CollectionsMarshal.AsSpan(counters).Clear();
        GetItemUIPanel.Hide();
        GetItemUIButtonObj.Hide();
        var sums = PostManager.Instance;
        (sums.PostGoldGetValue, sums.PostDiaGetValue, sums.PostTicketGetValue) = (0, 0, 0);
        AdvanceDraws();
        Sfx.Touch();
    }

    /// <summary>Begins the draw, or keeps it until the draws before it have been seen.</summary>
    internal void Present(Draw draw)
    {
        _draws.Enqueue(draw);
        GetItemUIImageBack.Show();
        if (_draws.Count == 1)
            draw.Begin();
    }

    internal void Open(string title)
    {
        GetItemUIImageBack.Show();
        GetItemUIText.Text = title;
        GetItemUIPanel.Show();
        GetItemUIButtonObj.Show();
        Sfx.Play(Sfx.Clips.Item_Get_Clip);
    }

    /// <summary>Null when every slot is taken.</summary>
    internal ResultSlot? TakeSlot() => GetItemUIObjList.Take()?.Get<ResultSlot>();

    /// <summary>Opens the popup, even if it is open, and gives the goods a line of their own.</summary>
    internal void ShowGoods(string title, GoodsKind kind, int amount)
    {
        Open(title);
        if (TakeSlot() is { } slot)
            Fill(slot, kind, amount);
    }

    /// <summary>Sums goods of one kind in one line for as long as the popup stays open.</summary>
    internal void AccumulateGoods(GoodsKind kind, int amount)
    {
        if (!GetItemUIImageBack.IsActive)
            Open(ReceivedTitle);
        if ((TakenSlots.FirstOrDefault(taken => taken.NameText.Text == kind.Name) ?? TakeSlot()) is { } slot)
            Fill(slot, kind, kind.Accumulate(amount));
    }

    protected override void OnEnabled() => ItemSys = Owner.GetInChildren<ItemSystem>();

    private static void Fill(ResultSlot slot, GoodsKind kind, double amount)
    {
        slot.Describe(kind.Icon, kind.Name);
        slot.AmountText.Text = kind.Format(amount);
    }

    /// <summary>A close ends only a draw that was on show: one that is still being led up to keeps its turn.</summary>
    private void AdvanceDraws()
    {
        if (_draws.TryPeek(out var shown) && shown.IsRevealed)
        {
            _draws.Dequeue();
            if (_draws.TryPeek(out var next))
                next.Begin();
        }
        ShopManager.Instance.AdvanceBoxPacks();
        GetItemUIImageBack.SetActive(IsDrawing);
    }
}
