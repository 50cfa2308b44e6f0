namespace ProjectSaltmarrow.State;

/// <summary>Counts and goods stop at the largest whole number: a fortune or a long streak never wraps round into a debt.</summary>
public static class Saturating
{
    public static int Sum(int held, int amount) => int.CreateSaturating((long)held + amount);

    public static void Raise(ref int held, int amount = 1) => held = Sum(held, amount);
}
