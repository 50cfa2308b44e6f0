using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Equipment;

namespace ProjectSaltmarrow.Playtest;

/// <summary>Spends gold on what gives the most for its price, and saves up when that is too dear.</summary>
internal sealed class Shopping(GameDriver game, Hand hand, Appraisal appraisal)
{
    /// <summary>An upgrade is bought while it gives at least this share of what the best one gives for the same gold.</summary>
    private const double GoodEnough = 0.5;

    private readonly Wardrobe _wardrobe = new(game, hand);
    private readonly HashSet<string> _bought = [];

    /// <summary>The enchant rows and the kinds of equipment that were never worth a level.</summary>
    public IEnumerable<string> NeverBought => Upgrades().Select(upgrade => upgrade.Name).Except(_bought);

    public void SpendGold()
    {
        // Each round lowers the bar for the next.
        while (BuyRound()) { }
    }

    /// <returns>Whether anything was bought.</returns>
    private bool BuyRound()
    {
        var offers = Upgrades().Select(upgrade => (Upgrade: upgrade, Worth: WorthOf(upgrade))).ToList();
        var bar = offers.Max(offer => offer.Worth) * GoodEnough;
        var boughtAny = false;
        foreach (var (upgrade, _) in offers.Where(offer => offer.Worth > bar).OrderByDescending(offer => offer.Worth))
        {
            if (game.Store.Gold < upgrade.Price())
                continue;
            var button = upgrade.Open();
            do
                hand.Tap(button);
            while (button.Interactable && game.Store.Gold >= upgrade.Price() && WorthOf(upgrade) > bar);
            _wardrobe.ClosePopup();
            _bought.Add(upgrade.Name);
            boughtAny = true;
        }
        return boughtAny;
    }

    private double WorthOf(Upgrade upgrade) =>
        double.IsFinite(upgrade.Price()) ? appraisal.GainOf(upgrade.ShiftLevel) / upgrade.Price() : 0;

    private IEnumerable<Upgrade> Upgrades() =>
        EnchantSystem.EnchantEnt.EnchantComp.Select(EnchantOf).Concat(Wardrobe.Worn.Select(LevelsOf));

    private Upgrade EnchantOf(EnchantComponent row) => new(
        row.Owner.Name,
        () => row.IsAtMaxLevel ? double.PositiveInfinity : row.Price,
        levels => game.Store.WizardTableDataClass.EnchantList[row.EnchantListCount] += levels,
        () =>
        {
            var screen = EnchantManager.Instance;
            hand.OpenTab(game.Hub.EnchantObjButton);
            hand.OpenPageOf(row,
                (screen.AutoSkillEnchantList, screen.AutoSkillEnchantButtonImage),
                (screen.MergeSkillEnchantList, screen.MergeSkillEnchantButtonImage),
                (screen.SubSkillEnchantList, screen.SubSkillEnchantButtonImage));
            return row.Button;
        });

    private Upgrade LevelsOf(EquipComponent item) => new(
        $"equipment of type {item.Equip_Type}",
        () => item.IsAtMaxLevel ? double.PositiveInfinity : item.EnchantPrice,
        levels => item.EquipTableData.EquipEnchant += levels,
        () =>
        {
            _wardrobe.OpenPopup(item);
            return EquipManager.Instance.EquipPopupUIEnchantButtonComp;
        });
}
