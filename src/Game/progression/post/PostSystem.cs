/*
 * Holds the shared PostEntity, which is null until SetPostConfig finds it.
 */
namespace ProjectSaltmarrow.Progression;

public sealed class PostSystem : Component
{
    public static PostEntity PostEnt { get; private set; } = null!;

    public void SetPostConfig() => PostEnt = Runtime.Current.Find<PostEntity>();
}
