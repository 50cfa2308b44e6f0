namespace ProjectSaltmarrow.State;

/// <summary>A pool is a list of pre-placed objects, of which the inactive ones are free.</summary>
public static class Pool
{
    public static SceneObject? FirstFree(this List<SceneObject> pool) => pool.Find(static each => !each.IsActive);

    /// <summary>Shows the first free object and returns it; null when all are taken.</summary>
    public static SceneObject? Take(this List<SceneObject> pool)
    {
        var taken = pool.FirstFree();
        taken?.Show();
        return taken;
    }
}
