namespace ProjectSaltmarrow.Progression;

public sealed class PostManager : Singleton<PostManager>
{
    // What the result popup has been granted since it opened, so that it shows one slot for each kind of goods.
    public double PostGoldGetValue;
    public int PostDiaGetValue;
    public int PostTicketGetValue;
}
