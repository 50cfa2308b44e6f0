namespace ProjectSaltmarrow.Battle;

/// <summary>The flight across the battle field that both kinds of projectile share.</summary>
internal static class Projectile
{
    /// <summary>Shots land when they pass this canvas x.</summary>
    private const float HitLine = 200;

    public enum Outcome { Flying, Hit, Recalled }

    /// <param name="speed">Canvas units per second.</param>
    public static Outcome Fly(SceneObject projectile, float speed)
    {
        projectile.Position += new Vector2(speed * Clock.FrameTime, 0);
        if (!MonsterManager.Instance.MonsterDieCheck)
            return projectile.Position.X > HitLine ? Outcome.Hit : Outcome.Flying;
        var dungeon = DungeonManager.Instance;
        return dungeon.DungeonCheck || !dungeon.DungeonStartCheck ? Outcome.Recalled : Outcome.Flying;
    }
}
