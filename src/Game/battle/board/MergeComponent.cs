namespace ProjectSaltmarrow.Battle;

/// <summary>One slot of the board. It is empty, or holds an item, a bare rune, or an item that carries a rune.</summary>
public sealed class MergeComponent(Image itemImage, Label levelText, Image runeBadge, Skeleton sparkle) : Component
{
    /// <summary>The last level that the skill data knows.</summary>
    public const int MaxLevel = 50;

    /// <summary>Sides of the item's picture, in canvas units.</summary>
    public const float EmptySize = 180, SettledSize = 210, NewRuneSize = 1000;

    private static readonly Vector2 MergeJolt = new(1.35f);

    public MergeTableData MergeTableData = new();

    /// <summary>The slot's view has yet to settle; it cannot be picked up meanwhile.</summary>
    public bool MergeChangeEffectCheck;

    /// <summary>An auto-merge is on its way to this slot.</summary>
    public bool AutoMergeTargetCheck;

    /// <summary>An auto-merge is about to take this slot's item.</summary>
    public bool AutoMergeSourceCheck;

    public Image ItemImage => itemImage;
    public Label LevelText => levelText;
    public Image RuneBadge => runeBadge;

    public int Level => MergeTableData.MergeSkillLevel;
    public bool HasRune => MergeTableData.MergeRuneCheck;
    public bool IsEmpty => Level == 0 && !HasRune;
    public bool IsPlainItem => Level != 0 && !HasRune;
    public bool IsBareRune => Level == 0 && HasRune;

    /// <summary>Belongs to an auto-merge: it can be neither picked up nor dropped on.</summary>
    public bool IsReserved => AutoMergeTargetCheck || AutoMergeSourceCheck;

    /// <summary>Also true while the pointer carries the slot's item.</summary>
    public bool ShowsNothing => itemImage.Sprite?.Name is null or SpriteManager.EmptySpriteName;

    public float ItemSize
    {
        get => itemImage.Owner.Size.X;
        set => itemImage.Owner.Size = new Vector2(value);
    }

    public bool CanMergeWith(MergeComponent other) =>
        IsPlainItem && other.IsPlainItem && Level == other.Level && Level < MaxLevel;

    public void ShowNothing() => itemImage.Sprite = SpriteManager.Instance.EmptySprite[0];

    public void Clear()
    {
        MergeTableData = new MergeTableData();
        MergeChangeEffectCheck = false;
        ItemSize = EmptySize;
        ShowNothing();
    }

    public void RaiseLevel()
    {
        MergeTableData.MergeSkillLevel++;
        MergeChangeEffectCheck = true;
        Celebrate();
    }

    public void TakeRune(int number) => (MergeTableData.MergeRuneCheck, MergeTableData.MergeRuneNumber) = (true, number);

    public void Celebrate()
    {
        sparkle.Owner.Show();
        sparkle.Play("paticle");
        itemImage.Owner.Punch(MergeJolt);
    }
}
