namespace ProjectSaltmarrow.State;

public sealed class GameManager : Singleton<GameManager>
{
    public bool CafeCheck;

    public IEnumerable<Wait> CoroNotSaveGameQuit(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Runtime.Current.RequestQuit();
    }
}
