/*
 * Load posts a check of the clip player and raises Loaded or LoadFailed; Show then plays the clip
 * and turns its result into events.
 */
namespace ProjectSaltmarrow.Services;

/// <summary>A video of the second network: loaded, then shown once.</summary>
public sealed class SingleVideo(string unitId, ClipPlayer clip, Action<Action> post)
{
    public event Action? Loaded;

    public event Action? LoadFailed;

    public event Action? Opening;

    public event Action? ShowFailed;

    public event Action? RewardEarned;

    public event Action? Closed;

    public string UnitId => unitId;

    public bool IsLoaded { get; private set; }

    public void Load() => post(() =>
    {
        IsLoaded = clip.IsAvailable;
        (IsLoaded ? Loaded : LoadFailed)?.Invoke();
    });

    public void Show()
    {
        if (!IsLoaded)
            return;
        // Cleared before any handler runs, so a second Show does nothing until another Load
        // succeeds.
        IsLoaded = false;
        Opening?.Invoke();
        clip.Show(result =>
        {
            // Skipped raises Closed alone; the other results raise their own event first.
            if (result == VideoResult.Failed)
                ShowFailed?.Invoke();
            if (result == VideoResult.Finished)
                RewardEarned?.Invoke();
            Closed?.Invoke();
        });
    }
}
