/*
 * Gives typed access to one sound row and converts it to a SoundTable. Static Cells objects, one
 * for each column, are shared by the rows, and a property passes its own row to them as the index.
 * ToRecord takes a snapshot through those properties, so the record has to be made after the row
 * is filled.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of SoundTable.csv.</summary>
public sealed class Design_Sound_Table : TableRow<Design_Sound_Table>, ITableBinding
{
    public static Identifier TableId => new(0xF4531DEA2A34E723, 0xC047D8041D2D2390);

    public static readonly Cells<string> _f_name = new(0x2C4BBBA39E0223AA, 0x4003266736972C6B);
    public static readonly Cells<int> _f_SOUND_ID = new(0x7C1E4F2AE808D1F8, 0x78593A6570DCD76E);
    public static readonly Cells<int> _f_SOUND_TYPE = new(0xA6AB6B814E7AFD66, 0x5F0CB8F50132B41A);
    public static readonly Cells<int> _f_VOLUME = new(0x8F873A5A63946EAF, 0xEEC3FC92A81505B5);
    public static readonly Cells<int> _f_IS_LOOP = new(0x4AF31384F7ACF1CD, 0x0C8ACFCD776D7DEA);
    public static readonly Cells<string> _f_PATH = new(0x8DCAC47AF9775586, 0x8A0A8543C02DA97C);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_SOUND_ID { get => _f_SOUND_ID[this]; set => _f_SOUND_ID[this] = value; }
    public int f_SOUND_TYPE { get => _f_SOUND_TYPE[this]; set => _f_SOUND_TYPE[this] = value; }
    public int f_VOLUME { get => _f_VOLUME[this]; set => _f_VOLUME[this] = value; }
    public int f_IS_LOOP { get => _f_IS_LOOP[this]; set => _f_IS_LOOP[this] = value; }
    public string f_PATH { get => _f_PATH[this]; set => _f_PATH[this] = value; }

    /// <summary>
    /// Volume and Is_Loop pass through as plain integers, with no range check or conversion to
    /// bool. f_name is not carried over.
    /// </summary>
    public SoundTable ToRecord() => new()
    {
        Sound_ID = f_SOUND_ID,
        Sound_Type = f_SOUND_TYPE,
        Volume = f_VOLUME,
        Is_Loop = f_IS_LOOP,
        Path = f_PATH,
    };
}
