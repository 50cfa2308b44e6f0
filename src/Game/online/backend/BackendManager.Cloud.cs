using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

// The cloud copy is the whole text of the three mirror files, under keys made from the user id.
public sealed partial class BackendManager
{
    private const float UploadDelaySeconds = 1.5f;
    private const float MirrorLingerSeconds = 0.5f;
    private const float DownloadSeconds = 1.5f;
    private const float DownloadLimitSeconds = 15;

    /// <summary>A whole cloud copy was downloaded in this start-up.</summary>
    public bool OnlineLoadCheck;

    private CloudDownload _download = new();

    /// <summary>Set when the account load has finished, unless the cloud may hold progress that it could not read.</summary>
    private bool _mayUpload;

    /// <summary>This run sends its play to the cloud: its last upload too, which does not wait for a save.</summary>
    public bool MayUpload => _mayUpload;

    private static IOManager Store => IOManager.Instance;

    private static IOSystem SaveSystem => Store.IOSys;

    private static SaveFolder Folder => GameHost.Services.Saves;

    public IEnumerable<Wait> CoroOnlineSaveData()
    {
        if (!_mayUpload)
            yield break;
        WriteMirrors();
        yield return Wait.Seconds(UploadDelaySeconds);
        // Another cloud save or a pause may have deleted them meanwhile.
        if (!SaveFiles.All.All(section => Folder.Exists(section.Mirror)))
            WriteMirrors();
        UploadMirrors();
        yield return Wait.Seconds(MirrorLingerSeconds);
        SaveSystem.DeleteMirrorFiles();
    }

    /// <summary>
    /// The end of the run's save, with the copies for its last upload taken at the same moment. The copies go from memory,
    /// not through mirror files, so that a disk too full for the save still lets the play reach the cloud.
    /// </summary>
    /// <returns>The copies, or null where this run may not upload; and whether the save reached the disk.</returns>
    public (List<KeyValuePair<string, string>>? Copies, bool IsSaved) SaveForEnding() => _mayUpload
        ? TakeCopies<List<KeyValuePair<string, string>>?>(() =>
            [.. SaveFiles.All.Select(section => KeyValuePair.Create(section.CloudKey(UID), SaveSystem.MirrorText(section)))])
        : (null, SaveSystem.SaveAll());

    /// <summary>The three copies go in one request, which the backend takes whole or not at all.</summary>
    public void Upload(List<KeyValuePair<string, string>> copies, Action<BackendAnswer> answered) =>
        _plugin.StorageSave(copies, isPrivate: false, answered);

    public IEnumerable<Wait> CoroOnlineLoadData()
    {
        var download = _download = new CloudDownload();
        _plugin.StorageLoad([.. SaveFiles.All.Select(section => section.CloudKey(UID))], answer =>
        {
            download.Receive(answer, section => section.CloudKey(UID));
            OnlineLoadCheck |= !download.IsClosed && download.IsWhole;
        });
        yield return Wait.Seconds(DownloadSeconds);
        for (var waited = DownloadSeconds; !download.IsAnswered && waited < DownloadLimitSeconds; waited += Clock.FrameTime)
            yield return Wait.Frame;
        download.Close();
        if (download.IsWhole)
            Store.ServerSaveCount = download.SaveCount;
    }

    /// <summary>
    /// An upload counts as a save, so that the copy beats the local save that this device makes after it, at its quit: a
    /// device that returns later then goes on from the copy if anyone has played since, even without a main save.
    /// </summary>
    private static void WriteMirrors() => TakeCopies(() =>
    {
        SaveSystem.OnOnlineSaveData();
        SaveSystem.OnOnlineSaveEquipData();
        SaveSystem.OnOnlineSaveMergeData();
        return true;
    });

    /// <returns>The copies, and whether the local save after them reached the disk.</returns>
    private static (T Copies, bool IsSaved) TakeCopies<T>(Func<T> take)
    {
        ItemManager.GrantUnrevealed();
        SaveSystem.CountSave();
        var copies = take();
        return (copies, SaveSystem.SaveJustAheadOfCloud());
    }

    private void UploadMirrors()
    {
        try
        {
            Upload([.. SaveFiles.All.Select(section => KeyValuePair.Create(section.CloudKey(UID), Folder.ReadText(section.Mirror)))]);
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            Log.Warning($"Could not upload the save: {fault.Message}");
        }
    }

    private void Upload(List<KeyValuePair<string, string>> copies) => Upload(copies, answer =>
    {
        if (!answer.IsSuccess)
            Log.Warning($"Could not upload the save: {answer.Message}");
    });
}
