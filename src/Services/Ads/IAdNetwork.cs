namespace ProjectSaltmarrow.Services;

/// <summary>The network whose videos earn the gift buffs.</summary>
public interface IAdNetwork
{
    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    /// <summary>Answers on the game thread, in a later step.</summary>
    void Show(string placement, Action<VideoResult> ended);
}
