namespace ProjectSaltmarrow.Services;

/// <summary>Makes the empty row objects of one table.</summary>
public interface IRowFactory
{
    TableRow NewEntity(Table table);

    TableRow NewEntity(Table table, Identifier id);
}
