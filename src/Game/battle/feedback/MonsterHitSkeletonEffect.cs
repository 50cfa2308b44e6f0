namespace ProjectSaltmarrow.Battle;

/// <summary>The flash where a shot lands.</summary>
public sealed class MonsterHitSkeletonEffect : Component
{
    private const float LifeSeconds = 0.25f;

    protected override void OnEnabled() => Owner.HideAfter(LifeSeconds);
}
