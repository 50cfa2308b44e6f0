namespace ProjectSaltmarrow.Progression;

public sealed class PostEntity : Component
{
    /// <summary>The rows, in the order in which the postbox last showed them.</summary>
    public List<PostComponent> PostCompList = [];
}
