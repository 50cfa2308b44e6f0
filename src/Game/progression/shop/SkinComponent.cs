namespace ProjectSaltmarrow.Progression;

/// <summary>A row of the skin list. Button 1 buys the skin, button 2 puts it on or takes it off.</summary>
public sealed class SkinComponent : Component
{
    public int ShopID;
    public Label SkinObjPrefabText = null!;
    public Image SkinObjPrefabImage = null!;
    public Button SkinObjPrefabInfoButton = null!;
    public Button SkinObjPrefabButton1 = null!, SkinObjPrefabButton2 = null!;
    public Label SkinObjPrefabButton1Text = null!, SkinObjPrefabButton2Text = null!;
    public Image SkinObjPrefabButton1Image = null!;

    public bool IsWorn => SkinOffer.Of(ShopID)?.Number == IOManager.Instance.WizardSkinEquipID;

    internal void ShowOwned(bool owned)
    {
        SkinObjPrefabButton1.Owner.SetActive(!owned);
        SkinObjPrefabButton2.Owner.SetActive(owned);
    }
}
