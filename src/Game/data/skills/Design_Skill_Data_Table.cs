/*
 * Binds the numbers that describe a skill's effect to typed columns and turns a row into a
 * SkillDataTable. The static cell objects are created once for the type and shared by its rows; a
 * property picks out one row's value by passing the row as the index. ToRecord reads each property
 * but f_name and fills a new record. No formula is applied on the way: base values, their L_PER
 * partners and the rate flag arrive side by side, and combining them is left to whoever reads the
 * record.
 */
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Design.Database;

/// <summary>A row of SkillDataTable.csv.</summary>
public sealed class Design_Skill_Data_Table : TableRow<Design_Skill_Data_Table>, ITableBinding
{
    public static Identifier TableId => new(0x56FB22E99097B8AD, 0xFA131AF6BBC110C9);

    public static readonly Cells<string> _f_name = new(0x805638997B6B3A5D, 0x47F5E8CC4BFFC181);
    public static readonly Cells<int> _f_SKILL_DATA_ID = new(0x41F7E05FB3DF9869, 0xA1643C562B7EEA18);
    /// <summary>
    /// Design_Skill_Table has a column of the same name, but under another identifier, so a change
    /// to one has to be weighed against the other by hand.
    /// </summary>
    public static readonly Cells<int> _f_SKILL_TYPE = new(0x6850217C7F164EE6, 0x8A01362C09D75678);
    /// <summary>
    /// A float keeps about seven significant digits, and a value such as 0.1 is stored as the
    /// nearest float. Compare results with a tolerance, not for equality.
    /// </summary>
    public static readonly Cells<float> _f_VALUE = new(0x0FFBF6A682EC2056, 0xA09ADACFD16BA99E);
    /// <summary>
    /// Four columns have a partner ending in L_PER: VALUE, ATTACK, CRITICAL_RATE and CRITICAL_DMG.
    /// Each pair stays two separate numbers up to and including the record.
    /// </summary>
    public static readonly Cells<float> _f_VALUE_L_PER = new(0x58469498B8F64258, 0x40767F05AC7277C1);
    /// <summary>
    /// An int and not a bool, so the reader of the record must compare it with a number; C# does
    /// not accept an int as a condition.
    /// </summary>
    public static readonly Cells<int> _f_VALUE_IS_RATE = new(0x4BE6F9EC9F2E2BE9, 0xFF2A33A8E11839F0);
    /// <summary>
    /// The one double in this table. A float can no longer hold every whole number above
    /// 16,777,216: 16,777,217 would turn into 16,777,216. Its partner _f_ATTACK_L_PER is a float,
    /// which C# widens to double when the two are combined, so the result stays a double unless it
    /// is cast back.
    /// </summary>
    public static readonly Cells<double> _f_ATTACK = new(0xC603038A6B54FED5, 0x06A56EA9F2B6EC7F);
    public static readonly Cells<float> _f_ATTACK_L_PER = new(0x2F73FF06FE7999C6, 0x1EF3AA7A1F485FE4);
    public static readonly Cells<float> _f_CRITICAL_RATE = new(0x46AB4DD30004E2FE, 0x3F290FB508320AFB);
    public static readonly Cells<float> _f_CRITICAL_RATE_L_PER = new(0xDD18E71166C36785, 0x3719AB1FE491F7B8);
    public static readonly Cells<float> _f_CRITICAL_DMG = new(0x524403C65414A6B7, 0xA293EC981D752084);
    public static readonly Cells<float> _f_CRITICAL_DMG_L_PER = new(0x06DAA8F01AB7ABDC, 0x2231F17165AED21A);
    public static readonly Cells<float> _f_SKILL_RATE = new(0x4E4E64F542B1A46C, 0xBBF320D626F439C8);
    public static readonly Cells<float> _f_FLYING_SPEED = new(0x4E24147984B0054E, 0xC2A9158AAA96F675);
    public static readonly Cells<int> _f_COMBO = new(0x24AA2F8CCA7DEDEF, 0x9F005C769871F29D);
    public static readonly Cells<float> _f_SKILL_TIME = new(0x3CC7A5E98C517E43, 0xFC63073CD6241054);
    public static readonly Cells<float> _f_COOLTIME = new(0xCE308A1577D384DC, 0x68117BDA0CBAB754);
    public static readonly Cells<float> _f_SPAWN_TIME = new(0x400C83656E27CF22, 0x30C1C0FC3212EFB1);
    /// <summary>
    /// RANGE, RANGE_TYPE and RANGE_RADIUS are ints and cannot hold a fraction. Dividing one by
    /// another int drops the remainder, so 5 / 2 gives 2; convert to float first where the fraction
    /// matters.
    /// </summary>
    public static readonly Cells<int> _f_RANGE = new(0xED0D749756F65A1A, 0xD51DF58FB3FAB2B5);
    public static readonly Cells<int> _f_RANGE_TYPE = new(0x8C7C55C7B17841CA, 0x91EA50ECD16E6C43);
    public static readonly Cells<int> _f_RANGE_RADIUS = new(0x6CE043C17DF1DDA6, 0xE53A6D8F3F6220F2);
    public static readonly Cells<int> _f_TARGET_COUNT = new(0x094DDDE370283CF8, 0xFEC9D26097C27009);
    public static readonly Cells<int> _f_PIERCING = new(0x79A1323FFB0D4D53, 0x4860679A0C318A7C);

    public string f_name { get => _f_name[this]; set => _f_name[this] = value; }
    public int f_SKILL_DATA_ID { get => _f_SKILL_DATA_ID[this]; set => _f_SKILL_DATA_ID[this] = value; }
    public int f_SKILL_TYPE { get => _f_SKILL_TYPE[this]; set => _f_SKILL_TYPE[this] = value; }
    public float f_VALUE { get => _f_VALUE[this]; set => _f_VALUE[this] = value; }
    public float f_VALUE_L_PER { get => _f_VALUE_L_PER[this]; set => _f_VALUE_L_PER[this] = value; }
    public int f_VALUE_IS_RATE { get => _f_VALUE_IS_RATE[this]; set => _f_VALUE_IS_RATE[this] = value; }
    public double f_ATTACK { get => _f_ATTACK[this]; set => _f_ATTACK[this] = value; }
    public float f_ATTACK_L_PER { get => _f_ATTACK_L_PER[this]; set => _f_ATTACK_L_PER[this] = value; }
    public float f_CRITICAL_RATE { get => _f_CRITICAL_RATE[this]; set => _f_CRITICAL_RATE[this] = value; }
    public float f_CRITICAL_RATE_L_PER { get => _f_CRITICAL_RATE_L_PER[this]; set => _f_CRITICAL_RATE_L_PER[this] = value; }
    public float f_CRITICAL_DMG { get => _f_CRITICAL_DMG[this]; set => _f_CRITICAL_DMG[this] = value; }
    public float f_CRITICAL_DMG_L_PER { get => _f_CRITICAL_DMG_L_PER[this]; set => _f_CRITICAL_DMG_L_PER[this] = value; }
    public float f_SKILL_RATE { get => _f_SKILL_RATE[this]; set => _f_SKILL_RATE[this] = value; }
    public float f_FLYING_SPEED { get => _f_FLYING_SPEED[this]; set => _f_FLYING_SPEED[this] = value; }
    public int f_COMBO { get => _f_COMBO[this]; set => _f_COMBO[this] = value; }
    public float f_SKILL_TIME { get => _f_SKILL_TIME[this]; set => _f_SKILL_TIME[this] = value; }
    public float f_COOLTIME { get => _f_COOLTIME[this]; set => _f_COOLTIME[this] = value; }
    public float f_SPAWN_TIME { get => _f_SPAWN_TIME[this]; set => _f_SPAWN_TIME[this] = value; }
    public int f_RANGE { get => _f_RANGE[this]; set => _f_RANGE[this] = value; }
    public int f_RANGE_TYPE { get => _f_RANGE_TYPE[this]; set => _f_RANGE_TYPE[this] = value; }
    public int f_RANGE_RADIUS { get => _f_RANGE_RADIUS[this]; set => _f_RANGE_RADIUS[this] = value; }
    public int f_TARGET_COUNT { get => _f_TARGET_COUNT[this]; set => _f_TARGET_COUNT[this] = value; }
    public int f_PIERCING { get => _f_PIERCING[this]; set => _f_PIERCING[this] = value; }

    /// <summary>
    /// A new column needs a cell, a property, a field in the record and a line here. Without the
    /// line the code still compiles, and the record field just keeps its default value.
    /// </summary>
    public SkillDataTable ToRecord() => new()
    {
        Skill_Data_ID = f_SKILL_DATA_ID,
        Skill_Type = f_SKILL_TYPE,
        Value = f_VALUE,
        Value_L_Per = f_VALUE_L_PER,
        Value_Is_Rate = f_VALUE_IS_RATE,
        Attack = f_ATTACK,
        Attack_L_Per = f_ATTACK_L_PER,
        Critical_Rate = f_CRITICAL_RATE,
        Critical_Rate_L_Per = f_CRITICAL_RATE_L_PER,
        Critical_Dmg = f_CRITICAL_DMG,
        Critical_Dmg_L_Per = f_CRITICAL_DMG_L_PER,
        Skill_Rate = f_SKILL_RATE,
        Flying_Speed = f_FLYING_SPEED,
        Combo = f_COMBO,
        Skill_Time = f_SKILL_TIME,
        Cooltime = f_COOLTIME,
        Spawn_Time = f_SPAWN_TIME,
        Range = f_RANGE,
        Range_Type = f_RANGE_TYPE,
        Range_Radius = f_RANGE_RADIUS,
        Target_Count = f_TARGET_COUNT,
        Piercing = f_PIERCING,
    };
}
