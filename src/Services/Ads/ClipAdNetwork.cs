/*
 * Passes ad requests to the clip player, whatever the placement; IsReady stays false until
 * Initialize has run.
 */
namespace ProjectSaltmarrow.Services;

/// <summary>Fills every placement with the game's own clip.</summary>
internal sealed class ClipAdNetwork(ClipPlayer clip) : IAdNetwork
{
    private bool _isInitialized;

    public void Initialize(string gameId, bool testMode)
    {
        _isInitialized = true;
        Log.Info($"Rewarded videos are set up for {gameId}{(testMode ? " in test mode" : "")}.");
    }

    public bool IsReady(string placement) => _isInitialized && clip.IsReady;

    /// <summary>
    /// A showing that the player refuses still reaches ended, as Failed.
    /// </summary>
    public void Show(string placement, Action<VideoResult> ended) => clip.Show(ended);
}
