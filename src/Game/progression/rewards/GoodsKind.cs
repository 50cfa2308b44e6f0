namespace ProjectSaltmarrow.Progression;

/// <summary>The goods, by their ids in the tables.</summary>
public enum GoodsKind
{
    Gold = 1,
    Diamonds = 2,
    Tickets = 3,
}
