namespace ProjectSaltmarrow.Services;

/// <summary>Tells of changes to the tables of one repository. They stay in memory: no file is ever written.</summary>
public sealed class TableEvents
{
    /// <summary>A row was added, or one of its values was written.</summary>
    public event Action<TableRow>? RowChanged;

    internal void Raise(TableRow row) => RowChanged?.Invoke(row);
}
