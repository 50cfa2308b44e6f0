namespace ProjectSaltmarrow.Progression;

/// <summary>How each kind of goods is kept and shown.</summary>
public static class GoodsRules
{
    private static readonly string[] Names = ["골드", "다이아", "장비 뽑기 티켓"];

    extension(GoodsKind kind)
    {
        public string Name => Names[(int)kind - 1];

        public Sprite? Icon => SpriteManager.Instance.GoodsSprite[(int)kind - 1];

        public string Format(double amount) => kind == GoodsKind.Gold ? CNLClass.ToCurrentString(amount) : $"{(int)amount}";

        /// <summary>The player holds as many as a package may add to; gold has no cap.</summary>
        public bool IsAtCap => kind switch
        {
            GoodsKind.Diamonds => IOManager.Instance.Dia >= SetDesignDatabase.Instance.DiaCap,
            GoodsKind.Tickets => IOManager.Instance.EquipTicket >= SetDesignDatabase.Instance.TicketCap,
            _ => false,
        };

        /// <summary>Tells what a cap kept back, whatever the grant: the player would not miss it otherwise.</summary>
        public string KeptBack(int amount) =>
            $"{kind.Name} 보유 한도에 도달하여\n{(kind == GoodsKind.Diamonds ? $"{amount} 다이아" : $"{amount}개")}를 받지 못했습니다.";

        /// <summary>Gives the player this much, whatever the caps, as far as the count can go.</summary>
        /// <returns>What the player received: less than the amount only at the largest count of diamonds or tickets.</returns>
        public int Give(int amount)
        {
            var store = IOManager.Instance;
            var before = kind == GoodsKind.Diamonds ? store.Dia : store.EquipTicket;
            var after = kind.AddTo(ref store.Gold, ref store.Dia, ref store.EquipTicket, amount);
            return kind == GoodsKind.Gold ? amount : (int)after - before;
        }

        /// <summary>Adds to the sum that the open result popup shows, and returns that sum.</summary>
        internal double Accumulate(int amount)
        {
            var sums = PostManager.Instance;
            return kind.AddTo(ref sums.PostGoldGetValue, ref sums.PostDiaGetValue, ref sums.PostTicketGetValue, amount);
        }

        private double AddTo(ref double gold, ref int diamonds, ref int tickets, int amount) => kind switch
        {
            GoodsKind.Gold => gold += amount,
            GoodsKind.Diamonds => diamonds = Saturating.Sum(diamonds, amount),
            _ => tickets = Saturating.Sum(tickets, amount),
        };
    }
}
