using System.Runtime.InteropServices;

namespace ProjectSaltmarrow.State;

public sealed class WizardTableData : ISavedRecord
{
    public const int EnchantSlots = 100;

    /// <summary>The slot that stands at level 1, not 0, in a new game and after a time regression.</summary>
    public const int StartingEnchantSlot = 30;

    /// <summary>The level of each enchant slot.</summary>
    public List<int> EnchantList = [];

    /// <summary>Adds level-0 slots until there are <see cref="EnchantSlots"/>.</summary>
    internal void FillSlots()
    {
        while (EnchantList.Count < EnchantSlots)
            EnchantList.Add(0);
    }

    void ISavedRecord.Exchange(RecordText text)
    {
        FillSlots();
        foreach (ref var level in CollectionsMarshal.AsSpan(EnchantList)[..EnchantSlots])
            text.Field(ref level);
    }
}
