using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.State;

/// <summary>The save that ends a run, and its last upload with the backend's answer once that comes.</summary>
/// <param name="step">The step at which the save was made.</param>
/// <param name="isSaved">Whether the save reached the disk; null where the saves are not to be written, as after a failed load.</param>
/// <param name="copies">What goes to the cloud; null where this run uploads nothing.</param>
internal sealed class RunEnding(long step, bool? isSaved, List<KeyValuePair<string, string>>? copies)
{
    private bool _isSent;

    /// <summary>Empty for a success, the backend's message for a failure, null while unanswered.</summary>
    private string? _answer;

    public long Step => step;
    public bool? IsSaved => isSaved;

    public void Upload()
    {
        if (copies is null || _isSent)
            return;
        _isSent = true;
        BackendManager.Instance.Upload(copies, Receive);
    }

    public string Told(string cause)
    {
        var save = IsSaved switch
        {
            true => "the play is saved",
            false => "the save failed, so the files on the disk hold the play up to their last save",
            null => "the save files were left as they were, since they did not load",
        };
        var upload = (_isSent, _answer) switch
        {
            (false, _) => "nothing was uploaded",
            (true, "") => "it is uploaded",
            (true, null) => "the upload had no answer before the end, so the cloud copy may or may not hold this play",
            (true, var fault) => $"the upload failed ({fault}), so the cloud copy holds the play up to its last upload",
        };
        return $"The run ends ({cause}): {save}; {upload}.";
    }

    private void Receive(BackendAnswer answer) => _answer = answer.IsSuccess ? "" : answer.Message;
}
