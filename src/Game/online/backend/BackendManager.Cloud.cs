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
    /// The cloud save without its waits, for the end of the run. Its copies go from memory, not through mirror files, so
    /// that a disk too full for the last save still lets the play reach the cloud.
    /// </summary>
    public void UploadAtQuit()
    {
        if (_mayUpload)
            Upload(TakeCopies<List<KeyValuePair<string, string>>>(() =>
                [.. SaveFiles.All.Select(section => KeyValuePair.Create(section.CloudKey(UID), SaveSystem.MirrorText(section)))]));
    }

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

    private static T TakeCopies<T>(Func<T> take)
    {
        ItemManager.GrantUnrevealed();
        SaveSystem.CountSave();
        var copies = take();
        SaveSystem.SaveJustAheadOfCloud();
        return copies;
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

    /// <summary>The three copies go in one request, which the backend takes whole or not at all.</summary>
    private void Upload(List<KeyValuePair<string, string>> copies) =>
        _plugin.StorageSave(copies, isPrivate: false, answer =>
        {
            if (!answer.IsSuccess)
                Log.Warning($"Could not upload the save: {answer.Message}");
        });
}
