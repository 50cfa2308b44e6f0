namespace ProjectSaltmarrow.Design.Database;

/// <summary>The resource path of a tune or an effect sound.</summary>
public sealed class SoundTable
{
    public int Sound_ID;
    public int Sound_Type;
    public int Volume;
    public int Is_Loop;
    public string Path = "";
}
