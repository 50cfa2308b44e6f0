namespace ProjectSaltmarrow.Design.Database;

/// <summary>Puts one package-data row into the working list.</summary>
public sealed class PackageTable
{
    public int Pack_ID;
    public int Pack_Data_ID;
}
