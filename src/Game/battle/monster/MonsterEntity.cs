/*
 * Holds the monster's component, which is null until SetComponents looks it up.
 */
namespace ProjectSaltmarrow.Battle;

public sealed class MonsterEntity : Component
{
    public MonsterComponent MonsterComp = null!;

    public void SetComponents() => MonsterComp = Owner.Get<MonsterComponent>();
}
