/*
 * Binds rows that pair a pack id with a package-data id. The static cells stand for the columns,
 * the properties index them by row, and ToRecord copies the pair into a PackageTable.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of PackageTable.csv.</summary>
public sealed class Design_Package_Table : TableRow<Design_Package_Table>, ITableBinding
{
    public static Identifier TableId => new(0x94305500B2085657, 0x84B61B8661DA1B8A);

    public static readonly Cells<string> _f_name = new(0x6DBB490B228379D6, 0x2F49DD346AB97215);
    public static readonly Cells<int> _f_PACK_ID = new(0x19660A129E4AA690, 0x54EFF3BB4DE05220);
    /// <summary>
    /// Refers to a package by the id that Design_Package_Data_Table keeps under the same column
    /// name.
    /// </summary>
    public static readonly Cells<int> _f_PACK_DATA_ID = new(0xAF456F4E77282671, 0x9DAF0F8881748200);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_PACK_ID { get => _f_PACK_ID[this]; set => _f_PACK_ID[this] = value; }
    public int f_PACK_DATA_ID { get => _f_PACK_DATA_ID[this]; set => _f_PACK_DATA_ID[this] = value; }

    public PackageTable ToRecord() => new()
    {
        Pack_ID = f_PACK_ID,
        Pack_Data_ID = f_PACK_DATA_ID,
    };
}
