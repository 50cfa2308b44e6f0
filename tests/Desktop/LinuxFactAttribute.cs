namespace ProjectSaltmarrow.Tests.Desktop;

/// <summary>A test that needs the virtual X display, which only Linux has.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
