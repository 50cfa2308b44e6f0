namespace ProjectSaltmarrow.State;

/// <summary>The names of the save files.</summary>
public static class SaveFiles
{
    public static readonly SaveSection Main = new("/Sle.sav", "/OnlineSaveFile.sav", "_SAVE_DATA_001");
    public static readonly SaveSection Equip = new("/SEle.sav", "/OnlineSaveEquipFile.sav", "_SAVE_EQUIP_DATA_001");
    public static readonly SaveSection Merge = new("/SMle.sav", "/OnlineSaveMergeFile.sav", "_SAVE_MERGE_DATA_001");

    /// <summary>In the order in which they are saved, loaded and uploaded.</summary>
    public static readonly IReadOnlyList<SaveSection> All = [Main, Equip, Merge];

    /// <summary>
    /// Somebody has played from this data folder before: a main file stands there, or something else at its name, which
    /// the login sets aside as a damaged save and never takes for a new player's folder.
    /// </summary>
    public static bool MainExists => GameHost.Services.Saves.Exists(Main.Local) || GameHost.Services.Saves.IsNotAFile(Main.Local);
}
