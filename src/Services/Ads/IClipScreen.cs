namespace ProjectSaltmarrow.Services;

/// <summary>Draws the rewarded clip over the game.</summary>
public interface IClipScreen
{
    void Play(float seconds, Action<VideoResult> ended);
}
