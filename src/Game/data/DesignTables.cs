using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>Opens the design tables before the engine runs, where a fault can still end the launch.</summary>
public static class DesignTables
{
    private const int MostFaultsShown = 12;

    /// <summary>Reads every table and rehearses what the store and the working lists will do with them.</summary>
    /// <exception cref="LaunchException">A table is broken; the message says where.</exception>
    public static void Load(string contentFolder)
    {
        TableRepository.Open(contentFolder);
        var store = new SetDesignDatabase();
        store.SetDesignDB();
        if (store.StageTableList.Count == 0)
            throw new LaunchException("tables/StageTable.csv has no stage.");
        if (!store.HasGoodsCaps)
            throw new LaunchException("tables/ItemTable.csv needs three rows: gold, diamonds and tickets.");
        if (store.SkillTableList.Find(skill => skill.Reference_ID.Count < skill.Main_Skill_ID.Count) is { } uneven)
            throw new LaunchException($"tables/SkillTable.csv: skill {uneven.Skill_ID} has too few REFERENCE_ID entries.");
        RefuseDisagreements(TableRepository.Default.Disagreements(TableLinks.Links));
        foreach (var repeated in TableRepository.Default.RepeatedKeys(TableLinks.Keys))
            Log.Warning(repeated);
        try
        {
            new OnGameDatabase().DeriveFrom(store);
        }
        catch (KeyNotFoundException fault)
        {
            throw new LaunchException($"The tables do not fit together: {fault.Message}", fault);
        }
    }

    /// <summary>Lists them all, so that one round of mending can put them right.</summary>
    private static void RefuseDisagreements(List<string> faults)
    {
        if (faults.Count == 0)
            return;
        var shown = faults.Take(MostFaultsShown).Append(faults.Count > MostFaultsShown ? $"and {faults.Count - MostFaultsShown} more." : "");
        throw new LaunchException(string.Join('\n', shown.Prepend("The tables do not fit together:")).TrimEnd());
    }
}
