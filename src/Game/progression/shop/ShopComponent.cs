namespace ProjectSaltmarrow.Progression;

/// <summary>A row of the draw list or of the special list. Each button has a label, a cost icon and a cost label.</summary>
public sealed class ShopComponent : Component
{
    /// <summary>A draw id in the draw list, a shop id in the special list.</summary>
    public int ShopID;

    public Label ShopObjPrefabText = null!;
    public Image ShopObjPrefabImage = null!;
    public Button ShopObjPrefabButton1 = null!, ShopObjPrefabButton2 = null!;
    public Label ShopObjPrefabButton1Text = null!, ShopObjPrefabButton2Text = null!;
    public Image ShopObjPrefabButton1Image = null!, ShopObjPrefabButton2Image = null!;
    public Label ShopObjPrefabButton1ImageText = null!, ShopObjPrefabButton2ImageText = null!;
}
