namespace ProjectSaltmarrow.Engine;

/// <summary>A component that exists once: the first takes <see cref="Instance"/>, a later one destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>
    /// The living instance. Only code that also runs outside its scene needs to ask <see cref="Exists"/> first.
    /// </summary>
    public static T Instance { get; private set; } = null!;

    public static bool Exists => Instance is not null;

    private protected sealed override bool Register()
    {
        if (Exists)
            Owner.Destroy();
        else
            Instance = (T)this;
        return Instance == this;
    }

    private protected sealed override void Unregister()
    {
        if (Instance == this)
            Instance = null!;
    }
}
