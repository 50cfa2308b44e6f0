namespace ProjectSaltmarrow.Services;

/// <summary>The system's navigation bar, which the game keeps hidden.</summary>
public interface INavigationBar
{
    void Hide();

    /// <summary>Applies the hiding again, in case the system has brought the bar back.</summary>
    void Reapply();
}
