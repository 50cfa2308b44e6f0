namespace ProjectSaltmarrow.Services;

/// <summary>A desktop window has no navigation bar, so there is nothing to hide.</summary>
internal sealed class DesktopNavigationBar : INavigationBar
{
    public void Hide() { }

    public void Reapply() { }
}
