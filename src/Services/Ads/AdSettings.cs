namespace ProjectSaltmarrow.Services;

public sealed class AdSettings
{
    public AdBehaviour Behaviour { get; set; }

    public float ClipSeconds { get; set; }

    public string GameId { get; set; } = "";

    public bool TestMode { get; set; }

    /// <summary>The ad unit that the test panel asks of the second network.</summary>
    public string SampleUnitId { get; set; } = "";
}
