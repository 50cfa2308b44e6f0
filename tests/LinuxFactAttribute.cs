namespace ProjectSaltmarrow.Tests;

/// <summary>A test that needs programs which test.sh installs on Linux only: Xvfb, xdotool or openssl.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
