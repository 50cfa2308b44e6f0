using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.State;

/// <summary>Turns the store into the three local files and their three mirrors, and back.</summary>
public sealed partial class IOSystem : Component
{
    private const float SaveCountStep = 0.001f;

    /// <summary>A load failed. The store is not the player's progress, so nothing is saved or uploaded in this run.</summary>
    public bool LoadFailed { get; private set; }

    private static IOManager Store => IOManager.Instance;

    private static BackendManager Backend => BackendManager.Instance;

    private static SaveFolder Folder => GameHost.Services.Saves;

    public void OnSaveData()
    {
        CountSave();
        Save(SaveFiles.Main, SaveFiles.Main.Local);
    }

    internal void CountSave() => Store.LocalSaveCount += SaveCountStep;

    public void OnSaveEquipData() => Save(SaveFiles.Equip, SaveFiles.Equip.Local);

    public void OnSaveMergeData() => Save(SaveFiles.Merge, SaveFiles.Merge.Local);

    public void SaveAll()
    {
        OnSaveData();
        OnSaveEquipData();
        OnSaveMergeData();
    }

    // Until the commit layer lands: the named files, one after another.
    public void SaveTogether(params SaveSection[] sections)
    {
        foreach (var section in sections)
        {
            if (section == SaveFiles.Main)
                OnSaveData();
            else
                Save(section, section.Local);
        }
    }

    public void OnOnlineSaveData() => Save(SaveFiles.Main, SaveFiles.Main.Mirror);

    public void OnOnlineSaveEquipData() => Save(SaveFiles.Equip, SaveFiles.Equip.Mirror);

    public void OnOnlineSaveMergeData() => Save(SaveFiles.Merge, SaveFiles.Merge.Mirror);

    public void DeleteMirrorFiles()
    {
        foreach (var section in SaveFiles.All)
            Folder.Delete(section.Mirror);
    }

    /// <summary>
    /// Writes the local files beside a cloud copy of the same state, with the least counter that beats the copy's. The
    /// cloud wins a tie and board saves do not count, so otherwise a crash would trade a newer board for the cloud's.
    /// The store's counter stays, and with it the comparison between devices.
    /// </summary>
    internal void SaveJustAheadOfCloud()
    {
        var count = Store.LocalSaveCount;
        Store.LocalSaveCount = MathF.BitIncrement(count);
        foreach (var section in SaveFiles.All)
            Save(section, section.Local);
        Store.LocalSaveCount = count;
    }

    private void Save(SaveSection section, SaveFile file)
    {
        if (LoadFailed)
            return;
        var document = new SaveDocument();
        Exchange(section, document, SaveExchange.Pass.Write);
        Folder.Save(file, document);
    }
}
