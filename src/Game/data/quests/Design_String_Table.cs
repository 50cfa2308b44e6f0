/*
 * Maps a row of the text table to a StringTable: each property reads or writes its own static
 * column, with the row as the index.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of StringTable.csv.</summary>
public sealed class Design_String_Table : TableRow<Design_String_Table>, ITableBinding
{
    public static Identifier TableId => new(0xC4156D974D65DA31, 0xBA2AAD3F7918527E);

    public static readonly Cells<string> _f_name = new(0x435941267DD87324, 0xFEAFD49BA7F0E499);
    public static readonly Cells<string> _f_STRING_ID = new(0xC4AC119BC0140AE5, 0x1361F8233DE199ED);
    public static readonly Cells<string> _f_KOREAN = new(0x5EC46256808D3F5D, 0x3B0C925EDEE19080);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public string f_STRING_ID { get => _f_STRING_ID[this]; set => _f_STRING_ID[this] = value; }
    public string f_KOREAN { get => _f_KOREAN[this]; set => _f_KOREAN[this] = value; }

    /// <summary>
    /// Leaves f_name behind. The text is passed on unchanged, so a backslash followed by n is still
    /// two characters in the record.
    /// </summary>
    public StringTable ToRecord() => new()
    {
        String_ID = f_STRING_ID,
        Korean = f_KOREAN,
    };
}
