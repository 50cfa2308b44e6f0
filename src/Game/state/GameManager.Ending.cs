namespace ProjectSaltmarrow.State;

// Every way a run ends comes here: the window's close, the quit popup, a signal, the loss of the window. Each makes the
// same one save, sends the same last upload, and leaves one line in the log that says what was kept.
public sealed partial class GameManager
{
    /// <summary>The player chose to end the run although its last save failed.</summary>
    public bool EndsUnsaved;

    private RunEnding? _ending;

    /// <summary>
    /// Saves before the window's close or the quit popup ends the run. Where the save fails, the run goes on and the
    /// player is asked whether to try again or to end without it.
    /// </summary>
    /// <returns>Whether the run may end now.</returns>
    public bool SavesBeforeEnding()
    {
        if (!InGameScene || EndsUnsaved || IOManager.Instance.IOSys.LoadFailed || TakeEnding().IsSaved == true)
            return true;
        Log.Warning("The last save failed, so the game stays open and asks the player whether to end without it.");
        GameSceneManager.Instance.AskToEndUnsaved();
        return false;
    }

    /// <summary>What the run's end kept, in one line; asked once the last upload has had its time.</summary>
    /// <param name="cause">How the run ended, as "the window was closed".</param>
    public static string EndingLine(string cause) => Exists && Instance._ending is { } ending
        ? ending.Told(cause)
        : $"The run ends ({cause}) before the game scene: there was no play to save.";

    /// <summary>A save already made for this end stands, unless the game has stepped since.</summary>
    protected override void OnQuit()
    {
        if (!InGameScene)
            return;
        var ending = _ending is { } made && made.Step == Runtime.Current.StepCount ? made : TakeEnding();
        ending.Upload();
    }

    private RunEnding TakeEnding()
    {
        var step = Runtime.Current.StepCount;
        if (IOManager.Instance.IOSys.LoadFailed)
            return _ending = new RunEnding(step, isSaved: null, copies: null);
        var (copies, isSaved) = BackendManager.Instance.SaveForEnding();
        return _ending = new RunEnding(step, isSaved, copies);
    }
}
