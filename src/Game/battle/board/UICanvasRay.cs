/*
 * Turns presses and releases into moves on the merge board. Update casts a ray: a press picks up
 * an item or opens an arrived gift box, a release passes the picked slot and what lies under the
 * pointer to the drop rules. LateUpdate then measures the drag, moves the picture and, on release,
 * resets everything. That order matters on the release frame, because PutDown clears the
 * selection, sprite and distance that Release and the drop rules read.
 */
namespace ProjectSaltmarrow.Battle;

/// <summary>The pointer on the board: picks an item up, carries its picture, and hands the release to the drop rules.</summary>
public sealed partial class UICanvasRay : Singleton<UICanvasRay>, IUpdate, ILateUpdate
{
    public const string ItemTag = "MergeSkillImage";
    public const string BattleTag = "BattleImage";
    public const string GiftTag = "Merge50Effect";
    public const string BackdropTag = "PopupUIImageBack";
    public const string DragImagePath = "UI/PrototypeUI/EffectUI/Prefab/DragImage";

    /// <summary>Camera units that tell a drag from a tap.</summary>
    private const float DragDistance = 0.2f;

    /// <summary>The item image of the slot that was picked from.</summary>
    public SceneObject? SelectMergeObj;

    /// <summary>Where the press was, in camera units.</summary>
    public Vector2 CurrMousePos;

    /// <summary>Camera units from the press to the pointer.</summary>
    public float Dist;

    public SceneObject? DragImage;

    private readonly RayCaster _gr = new();
    private Sprite? _selectMergeObjSprite;
    /// <summary>
    /// Set by a drop that changed the slots; PutDown then leaves the source picture as the drop
    /// made it.
    /// </summary>
    private bool _mergeChangeCheck;
    /// <summary>
    /// Stays set once the pointer has gone past DragDistance, so a drag out to 0.5 and back to 0.1
    /// is no tap.
    /// </summary>
    private bool _dragCheck;

    private static InputQueue Pointer => Runtime.Current.Input;

    public void Update() => OnRayCast();

    public void LateUpdate() => GameSceneRayMethod();

    public void OnRayCast()
    {
        if (Pointer.Pressed)
        {
            GameSceneManager.Instance.ToolTipUI.Hide();
            if (_gr.Cast(Pointer.Position) is [var top, ..])
                Press(top);
        }
        else if (Pointer.Released && SelectMergeObj is not null && _gr.Cast(Pointer.Position) is [{ Tag: ItemTag }, ..] hits)
        {
            Release(SlotOf(SelectMergeObj), hits.ElementAtOrDefault(1));
        }
    }

    public void GameSceneRayMethod()
    {
        if (Pointer.Pressed)
            CurrMousePos = Canvas.ScreenToWorld(Pointer.Position);
        if (Pointer.Held)
            Carry();
        if (Pointer.Released)
            PutDown();
    }

    private static MergeComponent SlotOf(SceneObject itemImage) => itemImage.Parent!.Get<MergeComponent>();

    private void Press(SceneObject top)
    {
        if (top.Tag == ItemTag && SlotOf(top) is { MergeChangeEffectCheck: false, IsReserved: false, ShowsNothing: false } slot)
            PickUp(slot);
        else if (top.Tag == GiftTag && top.Get<Merge50GiftBoxEffect>() is { MoveStopCheck: true } box)
            MergeManager.Instance.OpenGift(box, this);
    }

    private void PickUp(MergeComponent slot)
    {
        SelectMergeObj = slot.ItemImage.Owner;
        _selectMergeObjSprite = slot.ItemImage.Sprite;
        // The sprite has to be saved before this, since Swap and PutDown take it from the field
        // afterwards.
        slot.ShowNothing();
        DragImage = Resources.Instantiate(DragImagePath, Owner);
        DragImage.Get<Image>().Sprite = _selectMergeObjSprite;
        DragImage.Children[0].Get<Image>().Sprite = slot.RuneBadge.Sprite;
    }

    private void Carry()
    {
        Dist = Vector2.Distance(CurrMousePos, Canvas.ScreenToWorld(Pointer.Position));
        if (DragImage is null)
            return;
        _dragCheck |= Dist > DragDistance;
        DragImage.WorldPosition = Pointer.Position;
    }

    /// <param name="under">What lies right under the drag image.</param>
    private void Release(MergeComponent source, SceneObject? under)
    {
        var isTap = !_dragCheck && Dist < DragDistance;
        // A drag released over nothing ends here unsaved; a tap goes on and only saves.
        if (under is null && !isTap)
            return;
        // Below DragDistance the tag is ignored and no drop rule runs. At exactly DragDistance the
        // rules do run, as the release is no longer a tap.
        var saves = (Dist >= DragDistance ? under?.Tag : null) switch
        {
            ItemTag => DropOnSlot(source, SlotOf(under!)),
            BattleTag => Throw(source),
            _ => true,
        };
        if (saves)
            MergeSystem.MergeEnt.OnUpdateMergeInventory();
    }

    private void PutDown()
    {
        (Dist, CurrMousePos) = (0, Vector2.Zero);
        // No drop took effect, so the picture hidden at pick-up returns; this needs SelectMergeObj
        // before it is cleared below.
        if (!_mergeChangeCheck)
            SelectMergeObj?.Get<Image>().Sprite = _selectMergeObjSprite;
        DragImage?.Destroy();
        (DragImage, SelectMergeObj, _selectMergeObjSprite) = (null, null, null);
        _mergeChangeCheck = _dragCheck = false;
    }
}
