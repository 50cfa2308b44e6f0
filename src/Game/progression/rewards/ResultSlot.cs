namespace ProjectSaltmarrow.Progression;

/// <summary>One line of the result popup. It is taken while its object is active.</summary>
public sealed class ResultSlot : Component
{
    public Image Icon = null!;
    public Label AmountText = null!, NameText = null!, GradeText = null!, StarText = null!;

    public Image Frame => Owner.Get<Image>();

    /// <summary>A picture that is missing leaves the icon blank.</summary>
    internal void Describe(Sprite? icon, string name) => (Icon.Sprite, NameText.Text) = (icon ?? Icon.Sprite, name);

    internal void Free()
    {
        Frame.Sprite = SpriteManager.Instance.EquipImageBackGradeSprite[0];
        Icon.Sprite = SpriteManager.Instance.EmptySprite[0];
        AmountText.Text = "0";
        NameText.Text = GradeText.Text = StarText.Text = "";
        GradeText.Color = Color.White;
        Owner.Hide();
    }
}
