namespace ProjectSaltmarrow.Equipment;

/// <summary>Values of the stat table's Reference_Type column.</summary>
public static class StatTarget
{
    public const int Fireball = 1, Skill1 = 2, Skill2 = 3, Skill3 = 4, Skill4 = 5, Skill5 = 6, AutoAttacks = 7, MergeAttacks = 8;
}
