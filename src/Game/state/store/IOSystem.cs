using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.State;

/// <summary>
/// Turns the store into the three local files and their three mirrors, and back. The files of one save point are
/// written as one change, and a section whose save failed goes with the next save until the disk takes it.
/// </summary>
public sealed partial class IOSystem : Component
{
    private const float SaveCountStep = 0.001f;
    private const float FailedSaveToastWidth = 1200, FailedSaveToastHeight = 150;
    private const string FailedSaveText = "진행 상황을 저장하지 못했습니다.\n저장 공간과 폴더의 권한을 확인해 주세요.";

    private readonly HashSet<SaveSection> _unsaved = [];
    private bool _isPlayerTold;

    /// <summary>The last save failed: the store holds more than the disk does until a save works again.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>A load failed. The store is not the player's progress, so nothing is saved or uploaded in this run.</summary>
    public bool LoadFailed { get; private set; }

    private static IOManager Store => IOManager.Instance;

    private static BackendManager Backend => BackendManager.Instance;

    private static SaveFolder Folder => GameHost.Services.Saves;

    public bool OnSaveData() => SaveTogether(SaveFiles.Main);

    public bool OnSaveEquipData() => SaveTogether(SaveFiles.Equip);

    public bool OnSaveMergeData() => SaveTogether(SaveFiles.Merge);

    public bool SaveAll() => SaveTogether([.. SaveFiles.All]);

    /// <summary>Counts a save without writing one: an upload does, so that its copy beats the saves it preceded.</summary>
    internal void CountSave() => Store.LocalSaveCount += SaveCountStep;

    /// <summary>The sections changed and must go with the next save, whichever section that names.</summary>
    public void MarkChanged(params SaveSection[] sections) => _unsaved.UnionWith(sections);

    /// <summary>Writes the sections, and any whose last save failed, as one change.</summary>
    /// <returns>Whether the change reached the disk. The player hears of every failure, except that the board, which
    /// saves after each of its moves, tells only its first one after a success: the mark on screen tells the rest.</returns>
    public bool SaveTogether(params SaveSection[] sections) => Commit(sections, advancesCounter: true);

    public void OnOnlineSaveData() => SaveMirror(SaveFiles.Main);

    public void OnOnlineSaveEquipData() => SaveMirror(SaveFiles.Equip);

    public void OnOnlineSaveMergeData() => SaveMirror(SaveFiles.Merge);

    /// <summary>The text that the section's mirror file would hold, made without writing it.</summary>
    internal string MirrorText(SaveSection section) => System.Text.Encoding.UTF8.GetString(Written(section).ToUtf8());

    public void DeleteMirrorFiles()
    {
        foreach (var section in SaveFiles.All)
            Folder.Delete(section.Mirror);
    }

    /// <summary>Finishes or undoes a save that a crash interrupted. Comes before any file is read.</summary>
    public static void RecoverFolder() =>
        Folder.Recover(SaveFiles.All.SelectMany(section => new[] { section.Local, section.Mirror }));

    /// <summary>
    /// Writes the local files beside a cloud copy of the same state, with the least counter that beats the copy's. The
    /// cloud wins a tie and board saves do not count, so otherwise a crash would trade a newer board for the cloud's.
    /// The store's counter stays, and with it the comparison between devices.
    /// </summary>
    /// <returns>Whether the save reached the disk.</returns>
    internal bool SaveJustAheadOfCloud()
    {
        var count = Store.LocalSaveCount;
        Store.LocalSaveCount = MathF.BitIncrement(count);
        var isSaved = Commit(SaveFiles.All, advancesCounter: false);
        Store.LocalSaveCount = count;
        return isSaved;
    }

    private bool Commit(IReadOnlyCollection<SaveSection> sections, bool advancesCounter)
    {
        if (LoadFailed)
            return false;
        _unsaved.UnionWith(sections);
        // A save that records a draw's payment holds its prizes too.
        if (_unsaved.Overlaps([SaveFiles.Main, SaveFiles.Equip]) && ItemManager.GrantUnrevealed())
            _unsaved.UnionWith([SaveFiles.Main, SaveFiles.Equip]);
        var wanted = SaveFiles.All.Where(_unsaved.Contains).ToList();
        if (advancesCounter && wanted.Contains(SaveFiles.Main))
            Store.LocalSaveCount += SaveCountStep;
        var isSaved = Folder.Commit([.. wanted.Select(section => (section.Local, Written(section)))]);
        if (isSaved)
        {
            _unsaved.Clear();
            _isPlayerTold = false;
        }
        IsBehind = !isSaved;
        TellPlayer(isBoardOnly: sections.All(section => section == SaveFiles.Merge));
        return isSaved;
    }

    private void TellPlayer(bool isBoardOnly)
    {
        if (!GameManager.InGameScene || !GameSceneManager.Exists)
            return;
        var hub = GameSceneManager.Instance;
        hub.ShowSaveMark();
        if (!IsBehind)
            return;
        hub.OnSaveFailed(FailedSaveToastWidth, FailedSaveToastHeight, FailedSaveText, isBoardOnly && _isPlayerTold);
        _isPlayerTold = true;
    }

    private void SaveMirror(SaveSection section)
    {
        if (!LoadFailed)
            Folder.Save(section.Mirror, Written(section));
    }

    private SaveDocument Written(SaveSection section)
    {
        var document = new SaveDocument();
        Exchange(section, document, SaveExchange.Pass.Write);
        return document;
    }
}
