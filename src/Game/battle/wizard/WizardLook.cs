namespace ProjectSaltmarrow.Battle;

/// <summary>What the wizard wears: a skin, the look of a running gift buff, or the plain robe.</summary>
public static class WizardLook
{
    public const int SkinCount = 4;
    public const string Plain = "normal";

    /// <summary>By skin number − 1: the skeleton does not number its skins as the save does.</summary>
    private static readonly string[] SkinNames = ["skin4", "skin1", "skin2", "skin3"];

    public static Skeleton Skeleton => WizardSystem.WizardEnt.Effect._skeletonAnimation;

    private static int Worn => IOManager.Instance.WizardSkinEquipID;

    private static string? GiftLook => Array.Find(Buff.Gifts, static buff => buff.GiftTime > 0)?.Look;

    /// <summary>The skeleton's skin for a saved skin number; null for 0 and for unknown numbers.</summary>
    public static string? SkinName(int number) => SkinNames.ElementAtOrDefault(number - 1);

    /// <summary>Dresses the wizard, a worn skin before a gift's look, and plays the cast.</summary>
    public static void Cast()
    {
        if ((Worn == 0 ? GiftLook ?? Plain : SkinName(Worn)) is { } look)
            Skeleton.SetSkin(look);
        Skeleton.Play("animation");
    }

    /// <summary>Changes the look at once, out of any pose.</summary>
    public static void Wear(string look)
    {
        Skeleton.ClearTrack();
        Skeleton.SetSkin(look);
    }

    /// <summary>Until the first attack, the gift's attack and speed buffs show even over a worn skin.</summary>
    internal static void DressForSceneStart()
    {
        var giftShows = Worn == 0 || Buff.Attack.GiftTime > 0 || Buff.AttackSpeed.GiftTime > 0;
        if ((giftShows ? GiftLook : SkinName(Worn)) is not { } look)
            return;
        Wear(look);
        Skeleton.Play("animation");
    }
}
