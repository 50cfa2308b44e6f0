namespace ProjectSaltmarrow.Services;

/// <summary>A position in a table. The values themselves stay in the columns.</summary>
public abstract class TableRow
{
    public Table Table { get; internal init; } = null!;
    public Identifier Id { get; internal init; }
    public int Index { get; internal set; } = -1;
    public string Name => Table.RowName(Index);
}
