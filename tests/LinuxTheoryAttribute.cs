namespace ProjectSaltmarrow.Tests;

/// <summary>A table of cases that needs what a Linux system has: pipes, device nodes, the programs that make them.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
