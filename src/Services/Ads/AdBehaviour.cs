namespace ProjectSaltmarrow.Services;

/// <summary>What happens when a video is asked for. The last two exist to try the game's answers to them.</summary>
public enum AdBehaviour
{
    Play,
    Fail,
    NotReady,
}
